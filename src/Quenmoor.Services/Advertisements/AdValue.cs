namespace Quenmoor.Services.Advertisements;

/// <summary>What an advertiser paid for one impression.</summary>
public sealed record AdValue(long Amount, string CurrencyCode);
