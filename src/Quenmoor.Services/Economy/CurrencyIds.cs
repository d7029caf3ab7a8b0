namespace Quenmoor.Services.Economy;

/// <summary>The currencies that the economy keeps for every player.</summary>
public static class CurrencyIds
{
    public const string Wood = "RES_WOOD";
    public const string Stone = "RES_STONE";
    public const string Gold = "MONEY_GOLD";
    public const string Gem = "MONEY_GEM";
    public const string EP = "ENV_POINT";
    public const string FP = "FF_POINT";
    public const string GarbageCount = "GAB_TOTALCOUNT";

    public static IReadOnlyList<string> All { get; } = [Wood, Stone, Gold, Gem, EP, FP, GarbageCount];

    /// <summary>The most that a balance can hold: the gold, the gems and the points count in 64 bits, the rest in 32.</summary>
    public static long Top(string currency) => currency is Wood or Stone or GarbageCount ? int.MaxValue : long.MaxValue;

    /// <summary>Whether some play can have left the balance so. Below 0 or above the top, it is damaged.</summary>
    public static bool IsPossible(string currency, long balance) => balance >= 0 && balance <= Top(currency);
}
