namespace Quenmoor.Engine.Graphics;

/// <summary>How a particle mixes with what is behind it.</summary>
public enum ParticleBlend
{
    /// <summary>Its own colour at any hour: hearts, stars, the tap cursor.</summary>
    Unlit,

    /// <summary>Darkens with the hour: smoke, dust, rain.</summary>
    Lit,

    /// <summary>Its own colour with a halo: flames, which would wash out by day if they were additive.</summary>
    Glowing,

    /// <summary>Adds light, with a halo: embers, fireflies, glints.</summary>
    Additive,
}
