namespace Quenmoor.Game.Core;

/// <summary>The keys of a pin visibility context.</summary>
public static class PinKinds
{
    public const string Wood = "wood";
    public const string Stone = "stone";
    public const string Garbage = "garbage";
    public const string Animal = "animal";
}
