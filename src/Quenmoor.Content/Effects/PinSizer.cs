namespace Quenmoor.Content.Effects;

/// <summary>Keeps a pin's badge about one size on the screen, so that a near one hides nothing and a far one can be tapped.</summary>
internal sealed class PinSizer : Component
{
    /// <summary>Metres from the camera at which the badge has its modelled size.</summary>
    private const float FullSizeDepth = 15;

    /// <summary>Below 1, so that a near pin still looks a little larger than a far one.</summary>
    private const float Compensation = 0.65f;

    private const float Smallest = 0.1f;
    private const float Largest = 1.4f;

    /// <summary>It bobs quickly, so it can be tapped well outside its outline.</summary>
    private const float TapRadius = PinModels.Radius * 1.7f;

    public required SceneObject badge;
    public required SphereCollider target;

    /// <summary>From the pin's own place up to the badge's point.</summary>
    public required float clearance;

    protected override void OnEnable() => Fit();

    protected override void AfterUpdate() => Fit();

    private void Fit()
    {
        float depth = Camera.Main?.Object is { } eye ? Vector3.Dot(Object.Position - eye.Position, eye.Forward) : FullSizeDepth;
        float size = Math.Clamp(MathF.Pow(Math.Max(depth, 0) / FullSizeDepth, Compensation), Smallest, Largest);
        var middle = Vector3.UnitY * (clearance + PinModels.Drop * size);
        (badge.LocalPosition, badge.LocalScale) = (middle, new(size));
        (target.centre, target.radius) = (middle, TapRadius * size);
    }
}
