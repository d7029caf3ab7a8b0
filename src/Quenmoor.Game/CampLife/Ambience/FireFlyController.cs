namespace Quenmoor.Game.CampLife;

/// <summary>Shows a sparkle somewhere near, lets it sink out of sight, and after a while shows it somewhere else.</summary>
public sealed class FireFlyController : Component
{
    private const float SinkingDepth = 5;

    public required SceneObject sparkleEffect;
    public float radius = 5;
    public float activeStateDuration = 1;
    public float hiddenStateDuration = 5;

    /// <summary>The seconds it takes to sink, which count as hidden.</summary>
    public float hidingTime = 2;

    private float interactionTime;
    private bool isHidden;
    private Vector3 lastPosition;

    protected override void AfterUpdate()
    {
        float elapsed = Time.Now - interactionTime;
        if (elapsed > (isHidden ? hiddenStateDuration : activeStateDuration))
        {
            isHidden = !isHidden || !TryAppear();
            interactionTime = Time.Now;
        }
        else if (isHidden && elapsed > hidingTime)
        {
            sparkleEffect.SetActiveSafe(false);
        }
        else if (isHidden)
        {
            sparkleEffect.Position = lastPosition - Vector3.UnitY * (SinkingDepth * elapsed / hidingTime);
        }
    }

    private bool TryAppear()
    {
        var offset = Rng.InsideCircle() * radius;
        var spot = Object.Position + new Vector3(offset.X, 0, offset.Y);
        if (!Util.IsValidPosition(ref spot))
            return false;

        sparkleEffect.Position = lastPosition = spot;
        sparkleEffect.Active = true;
        return true;
    }
}
