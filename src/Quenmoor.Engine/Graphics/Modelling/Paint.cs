namespace Quenmoor.Engine.Graphics;

/// <summary>The surface of a shape. A plain colour will do wherever one is asked for.</summary>
/// <param name="Glow">How much it shines by itself, 0 to 1.</param>
/// <param name="Mottle">How much lighter or darker single facets may come out.</param>
/// <param name="IsSkin">Tinted by the material's "_MainTex".</param>
/// <param name="IsSmooth">Round shapes are shaded without facets, as faces need.</param>
public readonly record struct Paint(Colour Colour, double Glow = 0, double Mottle = 0, bool IsSkin = false, bool IsSmooth = false)
{
    public static implicit operator Paint(Colour colour) => new(colour);
}
