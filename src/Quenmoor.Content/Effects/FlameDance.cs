namespace Quenmoor.Content.Effects;

/// <summary>Moves the solid tongues at a fire's heart. They grow with the flames' object, so a fire answers its first branch at once.</summary>
internal sealed class FlameDance : Component
{
    private const float MiddleSize = 1.35f;
    private const float Leap = 0.22f;

    public required ParticleEffect flames;
    public required ParticleEffect smoke;

    /// <summary>The tall middle one first.</summary>
    public required SceneObject[] tongues;

    protected override void Simulate()
    {
        smoke.EmissionEnabled = flames.IsPlaying;
        bool isAlight = Object.LocalScale.X > 0;
        for (int i = 0; i < tongues.Length; i++)
        {
            if (tongues[i].Active != isAlight)
                tongues[i].Active = isAlight;
            if (!isAlight)
                continue;

            float leap = Leap * Noise.Smooth(Time.Now * 7, i * 3);
            tongues[i].LocalScale = new Vector3(1 - leap / 2, 1 + leap, 1 - leap / 2) * (i == 0 ? MiddleSize : 1);
        }
    }
}
