namespace Quenmoor.Engine.Graphics;

/// <summary>The hour and the weather, from which all light, fog and sky colours follow.</summary>
public sealed class Sky : Component
{
    public const float CycleLength = 100;

    private const float ClearFog = 0.0075f;
    private const float ThinnestMist = 0.06f;
    private const float ThickestMist = 0.1f;

    public float SecondsPerDay { get; set; } = 600;

    /// <summary>From 0 to 100: 0 is midnight, dawn is 25 to 30, noon 50 and dusk 70 to 76.</summary>
    public float CycleProgress { get; set => field = Maths.Wrap(value, CycleLength); } = 50;

    public bool Paused { get; set; }

    /// <summary>Degrees that the clouds have turned round the horizon.</summary>
    public float CloudsAngle { get; set; }

    /// <summary>Per metre: 0.0075 is a clear day, 0.1 a thick mist.</summary>
    public float FogDensity { get; set; } = ClearFog;

    /// <summary>From 0 to 1, how far rain clouds dim and cool the light.</summary>
    public float Overcast { get; set; }

    /// <summary>From 0 to 1, how far the fog has thickened beyond any shower's, into a sunlit mist.</summary>
    public float Mist => Maths.InverseLerp(ThinnestMist, ThickestMist, FogDensity);

    public Bloom Bloom { get; } = new();

    public Daylight Daylight => DayCycle.Misty(DayCycle.At(CycleProgress, Overcast), Mist);

    protected internal override void Update()
    {
        if (!Paused)
            CycleProgress += Time.Delta * CycleLength / SecondsPerDay;
    }
}
