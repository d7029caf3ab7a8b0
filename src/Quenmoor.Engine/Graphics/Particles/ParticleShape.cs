namespace Quenmoor.Engine.Graphics;

/// <summary>The outline of a particle.</summary>
public enum ParticleShape
{
    /// <summary>A blur, for glows and mist.</summary>
    Soft,

    /// <summary>A crisp dot.</summary>
    Disc,

    /// <summary>A billowing ball, for smoke and dust.</summary>
    Puff,

    /// <summary>A tongue of fire, point up.</summary>
    Flame,

    /// <summary>A four-pointed twinkle.</summary>
    Spark,

    /// <summary>A line along the particle's motion, for rain; its size is its length.</summary>
    Streak,

    Ring,
    Heart,
    Star,
}
