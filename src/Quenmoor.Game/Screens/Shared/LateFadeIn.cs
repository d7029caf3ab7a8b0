namespace Quenmoor.Game.Screens;

/// <summary>Lets its widget appear only after a moment, so that one that is switched on for a few frames never flashes.</summary>
public sealed class LateFadeIn : Component
{
    private const float Delay = 0.12f;
    private const float Seconds = 0.2f;

    private float age;

    protected override void OnEnable() => SetAge(0);

    protected override void Update() => SetAge(age + Time.RealDelta);

    private void SetAge(float seconds) => (age, ((Widget)Object).Alpha) = (seconds, Maths.Clamp01((seconds - Delay) / Seconds));
}
