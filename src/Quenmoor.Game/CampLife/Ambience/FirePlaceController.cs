namespace Quenmoor.Game.CampLife;

/// <summary>A fire that each branch raises by one phase, and that burns down again, twice as fast in rain. It is not saved.</summary>
public sealed class FirePlaceController : Component
{
    private const float ChangeTime = 3;
    private const float BurnRateInRain = 2;

    /// <summary>Its object's scale shows the fire's size.</summary>
    public required ParticleEffect fireParticle;
    public required ParticleEffect emberParticle;
    public required Light fireLight;
    public required AudioSource fireSound;

    /// <summary>The seconds of fuel in a full fire.</summary>
    public float maxLifeTime = 900;
    public float maxPhase = 3;
    public float maxFireScale = 0.9f;
    public float maxRange = 3;
    public float maxIntensity = 1.5f;
    public float maxVolume = 0.9f;

    private readonly List<Tween> changes = [];
    private float currentLifeTime;
    private float currentPhaseRate;

    /// <summary>How large the fire looks and sounds, from 0 to 1; it trails the phase.</summary>
    private float shownRate;

    public float FuelRatio => currentLifeTime / maxLifeTime;

    private float Phase => currentPhaseRate * maxPhase;

    public void IncreaseFire()
    {
        SetFire(Phase + 1, isImmediately: false);
        EventMissionManager.BonfireMission();
    }

    public void DecreaseFire()
    {
        if (currentPhaseRate > 0)
            SetFire(Phase - 1, isImmediately: false);
    }

    /// <summary>Also fills the fuel to the top of that phase.</summary>
    public void SetFire(float phase, bool isImmediately)
    {
        currentPhaseRate = Maths.Clamp01(phase / maxPhase);
        currentLifeTime = maxLifeTime * currentPhaseRate;
        if (isImmediately)
        {
            // A change still under way would light a fire that has no fuel.
            changes.ForEach(change => change.Stop());
            Show(currentPhaseRate);
            SetBurning(phase > 0);
        }
        else
        {
            changes.RemoveAll(change => !change.IsRunning);
            changes.Add(Tween.Value(Object, shownRate, currentPhaseRate, ChangeTime, Show, Ease.OutQuad).Then(() => SetBurning(phase > 0)));
        }
    }

    protected override void OnEnable() => SetFire(0, isImmediately: true);

    protected override void AfterUpdate()
    {
        if (MainController.IsPaused || currentLifeTime <= 0)
            return;

        currentLifeTime -= Time.Delta * (MainController.isRaining ? BurnRateInRain : 1);
        if (currentLifeTime <= 0)
            SetFire(0, isImmediately: false);
        else if (currentPhaseRate - 1 / maxPhase > FuelRatio)
            DecreaseFire();
    }

    private void Show(float rate)
    {
        shownRate = rate;
        fireParticle.Object.LocalScale = new(maxFireScale * rate);
        fireLight.Range = maxRange * rate;
        fireLight.Intensity = maxIntensity * rate;
        fireSound.Volume = maxVolume * rate;
    }

    private void SetBurning(bool isBurning)
    {
        foreach (var effect in (ReadOnlySpan<ParticleEffect>)[fireParticle, emberParticle])
        {
            if (isBurning)
                effect.Play();
            else
                effect.Stop();
        }
    }
}
