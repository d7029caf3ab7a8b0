namespace Quenmoor.Engine.Graphics;

/// <summary>The light and sky of one moment. Colours are in linear light; directions point towards the light.</summary>
public readonly record struct Daylight
{
    /// <summary>The sun by day and the moon by night: the light that casts shadows.</summary>
    public Vector3 Key { get; init; }

    public Vector3 KeyDirection { get; init; }

    /// <summary>The light on what faces up in the shade.</summary>
    public Vector3 FromSky { get; init; }

    /// <summary>The light on what faces down.</summary>
    public Vector3 FromGround { get; init; }

    public Vector3 Zenith { get; init; }

    public Vector3 Horizon { get; init; }

    /// <summary>What the sun adds to the sky and the haze on its side.</summary>
    public Vector3 SunGlow { get; init; }

    public Vector3 Cloud { get; init; }

    public Vector3 SunDirection { get; init; }

    public Vector3 MoonDirection { get; init; }

    /// <summary>0 by day and 1 at night: brings out the stars and the lamps.</summary>
    public float Darkness { get; init; }

    public float Overcast { get; init; }

    /// <summary>Bright, soft light from over the photographer's left shoulder.</summary>
    public static Daylight Studio(Viewpoint view)
    {
        var towardsCamera = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, view.Right));
        return new Daylight
        {
            Key = new Vector3(0.66f, 0.57f, 0.42f),
            KeyDirection = Vector3.Normalize(towardsCamera * 0.75f - view.Right * 0.55f + Vector3.UnitY * 0.85f),
            FromSky = new Vector3(0.56f, 0.6f, 0.7f),
            FromGround = new Vector3(0.5f, 0.45f, 0.42f),
        };
    }

    /// <summary>Blends the colours and the darkness; the directions stay those of <paramref name="a"/>.</summary>
    public static Daylight Lerp(in Daylight a, in Daylight b, float t) => a with
    {
        Key = Vector3.Lerp(a.Key, b.Key, t),
        FromSky = Vector3.Lerp(a.FromSky, b.FromSky, t),
        FromGround = Vector3.Lerp(a.FromGround, b.FromGround, t),
        Zenith = Vector3.Lerp(a.Zenith, b.Zenith, t),
        Horizon = Vector3.Lerp(a.Horizon, b.Horizon, t),
        SunGlow = Vector3.Lerp(a.SunGlow, b.SunGlow, t),
        Cloud = Vector3.Lerp(a.Cloud, b.Cloud, t),
        Darkness = float.Lerp(a.Darkness, b.Darkness, t),
    };

    /// <summary>A screen colour in linear light. Squaring is near enough to sRGB, and the shaders undo it with one root.</summary>
    public static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);
}
