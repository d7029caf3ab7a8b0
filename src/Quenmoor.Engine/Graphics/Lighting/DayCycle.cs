namespace Quenmoor.Engine.Graphics;

/// <summary>The colours of the hours, and the paths of sun and moon, which stay over the sea (−z) and light the camp's front.</summary>
public static class DayCycle
{
    private const float Sunrise = 26;
    private const float Sunset = 76;

    /// <summary>The key light is out at these hours, so that shadows change from the moon's to the sun's unseen.</summary>
    private const float MoonToSun = 25;
    private const float SunToMoon = 77;

    private const float NoonElevation = 52;

    /// <summary>Any lower and the forest would shade the whole camp.</summary>
    private const float LowestKeyElevation = 19;

    /// <summary>Low enough for long shadows, and for moonlight on faces and the sides of trees.</summary>
    private const float MoonlightElevation = 36;

    private static readonly Daylight Night = Hour(
        key: new(0.22f, 0.5f, 0.82f), sky: new(0.04f, 0.11f, 0.46f), ground: new(0.04f, 0.1f, 0.36f),
        zenith: 0x0E1A45, horizon: 0x31508F, glow: 0x000000, cloud: 0x4A619B, darkness: 1);

    private static readonly Daylight Twilight = Hour(
        key: Vector3.Zero, sky: new(0.3f, 0.29f, 0.56f), ground: new(0.19f, 0.15f, 0.26f),
        zenith: 0x2C3C7E, horizon: 0xA583AC, glow: 0xA8603A, cloud: 0xB98DB0, darkness: 0.75f);

    private static readonly Daylight Dawn = Hour(
        key: new(1.2f, 0.76f, 0.42f), sky: new(0.44f, 0.43f, 0.64f), ground: new(0.36f, 0.28f, 0.3f),
        zenith: 0x7C9FD6, horizon: 0xF8CDB8, glow: 0x8C6438, cloud: 0xFFDFD0, darkness: 0.25f);

    private static readonly Daylight Noon = Hour(
        key: new(0.9f, 0.68f, 0.42f), sky: new(0.37f, 0.45f, 0.64f), ground: new(0.38f, 0.37f, 0.31f),
        zenith: 0x4A9FE6, horizon: 0xCDEAF2, glow: 0x48402A, cloud: 0xFFFFFF, darkness: 0);

    private static readonly Daylight Afternoon = Hour(
        key: new(1.08f, 0.8f, 0.42f), sky: new(0.38f, 0.45f, 0.66f), ground: new(0.4f, 0.35f, 0.28f),
        zenith: 0x5A9FDE, horizon: 0xE6E8D8, glow: 0x6A5630, cloud: 0xFFF6E4, darkness: 0);

    private static readonly Daylight Dusk = Hour(
        key: new(1.75f, 1, 0.2f), sky: new(0.22f, 0.25f, 0.52f), ground: new(0.26f, 0.17f, 0.28f),
        zenith: 0x6478BE, horizon: 0xF6B48C, glow: 0xA8782C, cloud: 0xFFC4A4, darkness: 0.4f);

    private static readonly (float Progress, Daylight Light)[] Hours =
    [
        (0, Night), (20, Night), (MoonToSun, Twilight), (28.5f, Dawn), (37, Noon), (56, Noon), (65, Afternoon),
        (71, Dusk), (73.5f, Dusk), (SunToMoon, Twilight), (82, Night), (Sky.CycleLength, Night),
    ];

    public static Daylight At(float progress, float overcast)
    {
        int next = 1;
        while (next < Hours.Length - 1 && Hours[next].Progress < progress)
            next++;

        var (before, after) = (Hours[next - 1], Hours[next]);
        var clear = Daylight.Lerp(before.Light, after.Light, (progress - before.Progress) / (after.Progress - before.Progress));

        float day = (progress - Sunrise) / (Sunset - Sunrise);
        float night = (progress + Sky.CycleLength - Sunset) % Sky.CycleLength / (Sky.CycleLength - Sunset + Sunrise);
        var sun = (Bearing: float.Lerp(130, 218, day) + 48 * Arc(day), Elevation: NoonElevation * Arc(day));
        var moon = (Bearing: float.Lerp(135, 225, night), Elevation: 15 * Arc(night));
        return Daylight.Lerp(clear, Rainy(clear), overcast) with
        {
            SunDirection = Towards(sun.Bearing, sun.Elevation),
            MoonDirection = Towards(moon.Bearing, moon.Elevation),
            KeyDirection = progress is > MoonToSun and < SunToMoon
                ? Towards(sun.Bearing, float.Lerp(LowestKeyElevation, NoonElevation, Arc(day)))
                : Towards(moon.Bearing, MoonlightElevation),
            Overcast = overcast,
        };
    }

    /// <summary>Mist with the sun behind it is the colour of cream, and gilds the light that comes through.</summary>
    public static Daylight Misty(in Daylight clear, float mist) => clear with
    {
        Horizon = clear.Horizon * Vector3.Lerp(Vector3.One, new(2, 1.14f, 0.8f), mist),
        Key = clear.Key * Vector3.Lerp(Vector3.One, new(1.12f, 1, 0.8f), mist),
    };

    /// <summary>0 at both ends of the way, 1 in the middle, and below the horizon outside it.</summary>
    private static float Arc(float way) => MathF.Sin(way * MathF.PI);

    private static Daylight Rainy(in Daylight clear)
    {
        // Rain is slate by day; by night it keeps the blue, and most of the little light there is.
        var slate = Vector3.Lerp(new(0.42f, 0.76f, 1.3f), new(0.5f, 1.1f, 2.5f), clear.Darkness * clear.Darkness);
        var haze = Vector3.Lerp(slate, Vector3.One * Brightness(slate), 0.4f * (1 - clear.Darkness)) * Brightness(clear.Horizon) * 0.56f;
        return clear with
        {
            Key = slate * Brightness(clear.Key) * 0.5f,
            FromSky = Vector3.Lerp(clear.FromSky, slate * Brightness(clear.FromSky) * 1.3f, 0.4f),
            FromGround = slate * Brightness(clear.FromGround),
            Zenith = haze * 0.55f,
            Horizon = haze,
            SunGlow = Vector3.Zero,
            Cloud = haze * 0.8f,
            Darkness = Math.Max(clear.Darkness, 0.5f),
        };
    }

    private static float Brightness(Vector3 light) => Vector3.Dot(light, new Vector3(0.2126f, 0.7152f, 0.0722f));

    private static Vector3 Towards(float bearing, float elevation) => Rotations.Direction(bearing, elevation);

    private static Daylight Hour(
        Vector3 key, Vector3 sky, Vector3 ground, uint zenith, uint horizon, uint glow, uint cloud, float darkness) =>
        new()
        {
            Key = key,
            FromSky = sky,
            FromGround = ground,
            Zenith = Daylight.Linear(Colour.Hex(zenith)),
            Horizon = Daylight.Linear(Colour.Hex(horizon)),
            SunGlow = Daylight.Linear(Colour.Hex(glow)),
            Cloud = Daylight.Linear(Colour.Hex(cloud)),
            Darkness = darkness,
        };
}
