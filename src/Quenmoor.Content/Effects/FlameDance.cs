namespace Quenmoor.Content.Effects;

/// <summary>Moves the solid tongues at a fire's heart. They follow the flames' size, so a fire answers its first branch at once.</summary>
internal sealed class FlameDance : Component
{
    private const float MiddleSize = 1.3f;
    private const float Leap = 0.25f;
    private const float LeapsPerSecond = 7;
    private const float DegreesPerSecond = 260;
    private const float Lean = 7;

    /// <summary>Well below 1, so that even a fire of one branch shows above its logs.</summary>
    private const float GrowthPower = 0.4f;

    public required ParticleEffect flames;
    public required ParticleEffect smoke;

    /// <summary>Its children are the tongues, the tall middle one first.</summary>
    public required SceneObject heart;

    protected override void Simulate()
    {
        float size = flames.Object.LocalScale.X;
        smoke.EmissionEnabled = flames.IsPlaying;
        heart.SetActiveSafe(size > 0);
        if (!heart.Active)
            return;

        heart.LocalScale = new(MathF.Pow(size, GrowthPower));
        for (int i = 0; i < heart.Children.Count; i++)
        {
            float leap = Leap * Noise.Smooth(Time.Now * LeapsPerSecond, i);
            heart.Children[i].LocalScale = new Vector3(1 - leap / 2, 1 + leap, 1 - leap / 2) * (i == 0 ? MiddleSize : 1);
            heart.Children[i].LocalAngles = new(Lean, DegreesPerSecond * Time.Now * (i % 2 == 0 ? 1 : -1) + 90 * i, 0);
        }
    }
}
