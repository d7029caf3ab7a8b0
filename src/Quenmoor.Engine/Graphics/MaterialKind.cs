namespace Quenmoor.Engine.Graphics;

/// <summary>How a surface takes light.</summary>
public enum MaterialKind
{
    /// <summary>Solid, lit and shadowed.</summary>
    Lit,

    /// <summary>Like <see cref="Lit"/>, but shadows fall on it softly, from corner to corner, which is also far quicker to draw.</summary>
    Foliage,

    /// <summary>Its own colour at any hour, like a marker or a screen; see-through where the tint is.</summary>
    Unlit,

    /// <summary>The sea. Each vertex holds its distance from the waterline, in metres, in the X of its normal.</summary>
    Water,
}
