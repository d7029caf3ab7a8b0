namespace Quenmoor.Engine.Graphics;

/// <summary>A stream or a burst of small flat shapes: fire, smoke, rain, hearts. Its object's scale scales the whole effect.</summary>
public sealed partial class ParticleEffect : Component
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once when it starts to play, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    public bool Looping { get; init; } = true;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>While false it goes on playing but no particle is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public Emitter Emitter { get; init; } = Emitter.Point;

    /// <summary>True leaves particles behind when the effect moves; false carries them along.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; init; } = 1;

    /// <summary>Metres a second, in the emitter's direction.</summary>
    public Spread Speed { get; init; }

    /// <summary>Added to every particle's starting velocity.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres a second of aimless drifting, for embers and fireflies.</summary>
    public float Wander { get; init; }

    public ParticleShape Shape { get; init; }

    public ParticleBlend Blend { get; init; }

    /// <summary>Across, in metres.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Colours, evenly spaced from birth to death.</summary>
    public Colour[] ColourOverLife { get; init; } = [Colour.White];

    /// <summary>Factors of the opacity, evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>Each particle is multiplied by one of these.</summary>
    public Colour[] Tints { get; init; } = [Colour.White];

    /// <summary>Degrees that a particle is turned in its own plane at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Lays the particles level instead of facing them to the camera.</summary>
    public bool FlatOnGround { get; init; }

    /// <summary>Radians that particles tip from facing the camera; the camera's pitch less 90° lays them level.</summary>
    public float StartRotationX { get; set; }
}
