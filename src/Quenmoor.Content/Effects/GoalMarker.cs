namespace Quenmoor.Content.Effects;

/// <summary>A golden arrow that bobs and turns over a ring of light: "come here".</summary>
public sealed class GoalMarker : Component
{
    /// <summary>A walk ends a little short of the click, so a click anywhere in the ring must bring the avatar this near.</summary>
    public const float Reach = 1.45f;

    private const float RingRadius = 0.8f;
    private const float Lift = 0.07f;
    private const float ArrowHeight = 0.55f;
    private const float BobHeight = 0.3f;
    private const float BobsPerSecond = 0.9f;
    private const float DegreesPerSecond = 70;

    private static readonly Mesh Arrow = new Model()
        .Lathe(Palette.Sun.Glowing(0.45), [(0, 0), (0.4, 0.46), (0.36, 0.54), (0.15, 0.54), (0.17, 1), (0, 1.06)], sides: 6)
        .Ring(Palette.Coral.Glowing(0.35), radius: 0.17, thickness: 0.045, at: (0, 0.78, 0), sides: 6)
        .ToMesh();

    private static readonly Mesh Halo = new Model()
        .Ring(Palette.Sun.Glowing(0.7), RingRadius, thickness: 0.06, sides: 28)
        .Around(10, bead => bead.Ball(Palette.Snow.Glowing(0.6), (0.05, 0.03, 0.09), at: (RingRadius * 0.72, 0, 0), sides: 6))
        .ToMesh();

    private readonly SceneObject arrow = new("Arrow") { Components = { new MeshRenderer(Arrow) } };
    private readonly SceneObject halo = new("Halo")
    {
        LocalPosition = new(0, Lift, 0),
        Components = { new MeshRenderer(Halo) { CastsShadow = false } },
    };

    public static SceneObject Create()
    {
        var marker = new GoalMarker();

        // A click on the arrow counts as one on the ground beneath it, and not on the ground far behind.
        return new SceneObject("Goal marker")
        {
            Layer = GameLayers.Ground,
            Components = { marker, new BoxCollider { centre = new(0, 1, 0), size = new(0.8f, 2, 0.8f) } },
            Children =
            {
                marker.halo,
                marker.arrow,
                new SceneObject("Ripple") { LocalPosition = new(0, Lift, 0), Components = { Ripple() } },
            },
        };
    }

    protected override void OnEnable()
    {
        Object.LocalScale = new(0.1f);
        Object.ScaleTo(1, 0.4f, Ease.OutQuad);
    }

    protected override void Simulate()
    {
        float hop = MathF.Abs(float.SinPi(Time.Now * BobsPerSecond));
        arrow.LocalPosition = new(0, ArrowHeight + BobHeight * hop, 0);
        arrow.LocalRotation = Rotations.Yaw(Time.Now * DegreesPerSecond);
        halo.LocalRotation = Rotations.Yaw(-Time.Now * DegreesPerSecond / 2);
    }

    private static ParticleEffect Ripple() => new()
    {
        Burst = 1,
        Duration = 1 / BobsPerSecond,
        Lifetime = 1.4f,
        Shape = ParticleShape.Ring,
        FlatOnGround = true,
        Size = 2 * Reach,
        SizeOverLife = [0.55f, 0.85f, 1],
        ColourOverLife = [Palette.Lamplight],
        AlphaOverLife = [0, 0.8f, 0],
    };
}
