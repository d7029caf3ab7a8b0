namespace Quenmoor.Engine.Graphics;

/// <summary>A point of light, such as a fire or a lantern. It shows most at night, and casts no shadow.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = new(1, 0.7f, 0.38f);

    /// <summary>In metres: where the bright pool ends. A faint rim reaches a little farther.</summary>
    public float Range { get; set; } = 3;

    /// <summary>At 1 it lights what is next to it about as the sun does.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>From 0 to 1, how much it wavers like a flame.</summary>
    public float Flicker { get; set; }
}
