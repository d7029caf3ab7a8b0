namespace Quenmoor.Services.Economy;

/// <summary>A balance as it is stored, which may be one that no play gives; see <see cref="CurrencyIds.IsPossible"/>.</summary>
public readonly record struct CurrencyBalance(string Id, long Amount);
