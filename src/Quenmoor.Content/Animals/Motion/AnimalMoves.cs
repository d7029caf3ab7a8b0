namespace Quenmoor.Content.Animals;

/// <summary>What every animal can do. Each names a clip and the animation parameter that plays it.</summary>
public static class AnimalMoves
{
    public const string Resting = "Resting";
    public const string Pottering = "Pottering";
    public const string Walking = "Walking";
    public const string Running = "Running";
    public const string Petted = "Petted";
}
