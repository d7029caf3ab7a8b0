namespace Quenmoor.Engine.Physics;

/// <summary>Drops its object straight down onto the ground, where it bounces a little and comes to rest.</summary>
public sealed class FallingBody : Component
{
    private const float Gravity = 9.81f;

    /// <summary>A bounce slower than this, in metres a second, is the last.</summary>
    private const float SlowestBounce = 0.4f;

    /// <summary>The ground is looked for from this far above, so that a body which starts in it is still caught.</summary>
    private const float LookFrom = 100;

    /// <summary>How high the object's pivot is above the ground when it lies there.</summary>
    public float restHeight;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float bounciness = 0.25f;

    private float upwardSpeed;

    public bool IsResting { get; private set; }

    protected internal override void Simulate()
    {
        if (IsResting) return;
        var position = Object.Position;
        var down = new Ray(position + Vector3.UnitY * LookFrom, -Vector3.UnitY);
        float floor = Raycaster.Cast<GroundCollider>(down, LookFrom * 2, Raycaster.AllLayers, out var ground)
            ? ground.Point.Y + restHeight
            : float.NegativeInfinity;

        float height = position.Y + (upwardSpeed - Gravity * Time.Delta / 2) * Time.Delta;
        upwardSpeed -= Gravity * Time.Delta;
        if (height < floor)
        {
            height = floor;
            upwardSpeed *= -bounciness;
            IsResting = upwardSpeed < SlowestBounce;
        }
        Object.Position = position with { Y = height };
    }
}
