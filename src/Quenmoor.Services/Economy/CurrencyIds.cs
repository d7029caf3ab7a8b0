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
}
