namespace Quenmoor.Engine.Graphics;

/// <summary>The soft halo round the brightest things in the picture. Glowing things have theirs at any setting.</summary>
public sealed class Bloom
{
    /// <summary>0 is none, 2 a golden afternoon; never negative.</summary>
    public float Intensity { get; set => field = Math.Max(0, value); }
}
