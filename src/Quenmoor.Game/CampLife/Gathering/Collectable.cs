namespace Quenmoor.Game.CampLife;

/// <summary>A piece that lies in the field. It can be picked up while its pin shows.</summary>
public abstract class Collectable : Component
{
    /// <summary>A pin that hid as the avatar walked off still counts for this long: the player may have been aiming at it.</summary>
    private const float AimingSeconds = 2;

    /// <summary>Its place in the avatar's right hand.</summary>
    public Vector3 grabPoint;
    public Vector3 grabRotation;

    private PinController? pin;
    private bool isForceDisable;
    private float pinLastShown = float.NegativeInfinity;

    /// <summary>Where it lay before it was taken in hand.</summary>
    private (SceneObject? Parent, Vector3 Position, Vector3 Angles)? lying;

    public bool IsPickable => pin is { Object.Active: true };

    /// <summary>Whether a tap may choose it: its pin shows, or showed a moment ago and hid only for the distance.</summary>
    public bool IsChoosable =>
        IsPickable || (pin is not null && !isForceDisable && IsWantedAt(0) && Time.Now - pinLastShown < AimingSeconds);

    protected abstract Template? PinTemplate { get; }

    public void DisablePin()
    {
        isForceDisable = true;
        pin?.Object.SetActiveSafe(false);
    }

    public void HoldIn(SceneObject hand)
    {
        lying = (Object.Parent, Object.LocalPosition, Object.LocalAngles);
        Object.SetParent(hand);
        (Object.LocalPosition, Object.LocalAngles) = (grabPoint, grabRotation);
        DisablePin();
    }

    /// <summary>Lays a piece that was taken in hand back where it lay, to be picked up another time.</summary>
    public void PutBack()
    {
        if (lying is not var (parent, position, angles))
            return;

        Object.SetParent(parent);
        (Object.LocalPosition, Object.LocalAngles) = (position, angles);
        (isForceDisable, lying) = (false, null);
    }

    /// <summary>Whether a piece of this kind is wanted at the moment, this far from the avatar.</summary>
    protected abstract bool IsWantedAt(float distance);

    protected override void Start()
    {
        pin = PinTemplate?.Create(Object, Util.ComputeBounds(Object).Centre, Quaternion.Identity).Get<PinController>();
        pin?.Object.LocalScale /= Object.Scale;
        pin?.StartBounce();
    }

    protected override void AfterUpdate()
    {
        if (MainController.IsPaused || GameManager.State == GameState.AvatarChoice)
            return;

        pin?.Object.SetActiveSafe(
            !isForceDisable && GameManager.Avatar is { } avatar && IsWantedAt(Vector3.Distance(avatar.Object.Position, Object.Position)));
        if (IsPickable)
            pinLastShown = Time.Now;
    }
}
