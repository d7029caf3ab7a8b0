namespace Quenmoor.Services.Economy;

/// <summary>So much of one currency: a balance, a cost or a reward.</summary>
public readonly record struct CurrencyAmount(string Id, int Amount);
