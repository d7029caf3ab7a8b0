/*
 * Moves the clouds and sets the bloom each frame, and plays the day or night sound when daylight
 * changes. Outside the title and the tutorial, the hub's Update also calls OnRainModeCheckUpdate,
 * which draws for showers and ends them through ChangeWeather. That switches particles, fog and
 * sound together in RainOnOff, then records the time and the duration that the next check reads.
 */
namespace Quenmoor.Game.Core;

// Showers, drifting clouds, the turn of day and night, and the afternoon's glow.
public sealed partial class MainController
{
    private const float ClearFog = 0.0075f;
    private const float RainFog = 0.055f;
    private const float WeatherChangeTime = 3;
    /// <summary>
    /// Daybreak, Nightfall and the bloom's peak are points on the sky's CycleProgress, where noon
    /// is 50. Progress 30 already counts as day and 75 as night.
    /// </summary>
    private const float Daybreak = 30;
    private const float Nightfall = 75;
    private const float BloomPeakAt = 58;
    private const float BloomHalfWidth = 5;
    private const float BloomPeak = 2;

    public Sky sky = null!;
    public ParticleEffect rainParticleSystem = null!;
    public float cloudRotationSpeed = 1;

    /// <summary>The chance of each draw, in percent.</summary>
    public int rainingProbability = 5;
    public float minimumRainDuration = 5;
    public float maximumRainDuration = 10;
    public float sunnyDurationAfterRaining = 300;

    private bool isDay;
    /// <summary>
    /// Set when a shower starts and again when it ends, so it measures the rain while it rains and
    /// the dry spell afterwards.
    /// </summary>
    private float lastRainTime;
    private float expectedRainDuration;
    private float lastRainCheckTime;
    private Tween? weatherChange;

    public static Sky? Sky => Instance?.sky;

    public static bool IsDaytime => Sky?.CycleProgress is >= Daybreak and < Nightfall;

    public static bool isRaining => Instance?.rainParticleSystem.EmissionEnabled ?? false;

    public static void RainOnOff(bool isOn)
    {
        if (Instance is not { } hub)
            return;

        hub.rainParticleSystem.EmissionEnabled = isOn;
        FogOnOff(isOn);
        if (isOn)
            AudioManager.PlayRainSound();
        else
            AudioManager.StopRainSound();
    }

    /// <summary>Rain that lasts until it is switched off. In free play the weather would end any other at its next check.</summary>
    public static void HoldRain(bool isOn) => Instance?.ChangeWeather(isOn ? float.PositiveInfinity : 0);

    /// <summary>Closes in or clears the fog, and the cloud cover with it.</summary>
    public static void FogOnOff(bool isOn)
    {
        if (Instance is not { sky: var sky } hub)
            return;

        // The tween starts from the present values, and the one before it is stopped so that two
        // never write the same fields. Rain that ends halfway through closing in therefore clears
        // without a jump.
        var (fog, overcast) = (sky.FogDensity, sky.Overcast);
        hub.weatherChange?.Stop();
        hub.weatherChange = Tween.Progress(hub.Object, WeatherChangeTime, t =>
        {
            sky.FogDensity = float.Lerp(fog, isOn ? RainFog : ClearFog, t);
            sky.Overcast = float.Lerp(overcast, isOn ? 1 : 0, t);
        });
    }

    protected override void AfterUpdate()
    {
        sky.CloudsAngle = Maths.Wrap(sky.CloudsAngle + Time.Delta * cloudRotationSpeed, 360);
        // A peak with straight sides: 2 at progress 58, 1 at 55.5 or 60.5, and nothing at or
        // beyond 53 and 63.
        sky.Bloom.Intensity = BloomPeak * Math.Max(0, 1 - Math.Abs(sky.CycleProgress - BloomPeakAt) / BloomHalfWidth);
        // isDay begins as false, so a scene that opens in daylight plays the day sound on its
        // first pass.
        if (isDay == IsDaytime)
            return;

        isDay = !isDay;
        if (isDay)
            ForestSoundController.DaySound();
        else
            ForestSoundController.NightSound();
    }

    private void OnRainModeCheckUpdate()
    {
        float now = Time.Now;
        if (isRaining)
        {
            // An infinite duration never passes this test, which is how HoldRain keeps its rain.
            if (now - lastRainTime > expectedRainDuration)
                ChangeWeather(rainDuration: 0);
        }
        else if (now - lastRainTime > sunnyDurationAfterRaining && now - lastRainCheckTime > minimumRainDuration)
        {
            // The shortest shower also serves as the gap between draws. With the defaults, draws
            // begin after 300 dry seconds and come a little over 5 seconds apart.
            lastRainCheckTime = now;
            if (Rng.Below(100) < rainingProbability)
                ChangeWeather(Rng.Range(minimumRainDuration, maximumRainDuration));
        }
    }

    private void ChangeWeather(float rainDuration)
    {
        RainOnOff(rainDuration > 0);
        (lastRainTime, expectedRainDuration) = (Time.Now, rainDuration);
    }
}
