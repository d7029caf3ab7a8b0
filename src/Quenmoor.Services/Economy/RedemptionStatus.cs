namespace Quenmoor.Services.Economy;

/// <summary>The economy's verdict on a store receipt.</summary>
public enum RedemptionStatus
{
    Valid,
    AlreadyRedeemed,
    VerificationFailed,
    AnotherPlayer,
    ProductMismatch,
}
