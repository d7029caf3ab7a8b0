namespace Quenmoor.Game.Core;

/// <summary>Keeps the main camera at a distance from a pivot, which follows a target or is panned over the ground.</summary>
public sealed partial class OrbitCameraController : Component
{
    public const float PullInTime = 0.5f;

    private const float TitleDistance = 40;
    private const float TutorialYaw = 180;
    private const float GreatestPlainLift = 1;
    private const float SideStepRate = 7;

    /// <summary>Looking nearly straight down, the camera stands over its pivot, wherever that is.</summary>
    private const float MinimumLevelShare = 0.05f;

    public required Camera mainCamera;
    public SceneObject? defaultTarget;
    public Vector3 defaultTargetOffset;
    public float defaultTargetDistance = 10;
    public float zAxisMinDistance = 10;
    public float zAxisMinDistanceInSnapshotMode = 1;
    public float zAxisMaxDistance = 80;
    public float panningVelocity = 3;
    public float panningVelocityInSnapshotMode = 10;

    /// <summary>The least height the camera may have over a point, so that it never dips into a hill or the sea.</summary>
    public Func<Vector3, float>? lowestHeight;

    /// <summary>How far from a pivot the camera may stand in a level direction, so that it stays out of the trees.</summary>
    public Func<Vector3, Vector3, float>? farthestReach;

    private Vector3 targetPosition;
    private float targetDistance;
    private Offset? targetOffset;
    private bool isTouchedOnUI;
    private float sideStep;

    /// <summary>How far the camera could go out from the pivot at the last placement, as far as the distance's goal.</summary>
    private float reach = float.PositiveInfinity;

    /// <summary>Raised with whether the new target is the avatar.</summary>
    public event Action<bool>? onTargetChanged;

    /// <summary>The pivot in use.</summary>
    public Vector3 CurrentPosition { get; private set; }

    public float ZAxisDistance { get; private set; }

    /// <summary>How much a panel covers on the right, in screen heights. The subject is kept in the middle of the rest.</summary>
    public float CoveredWidth { get; set; }

    public Offset? Target => targetOffset is { IsDestroyed: false } ? targetOffset : null;

    public float ZAxisMinDistance
    {
        get => Target is not null && GameManager.State == GameState.Snapshot ? zAxisMinDistanceInSnapshotMode : zAxisMinDistance;
        set => zAxisMinDistance = value;
    }

    public float PanningVelocity => Target is null ? panningVelocity : panningVelocityInSnapshotMode;

    private SceneObject Eye => mainCamera.Object;

    public void SetCameraTarget(Offset? offset = null)
    {
        targetOffset = offset;
        mainCamera.Subject = offset?.Object.FindAbove<Site>()?.Object;
        onTargetChanged?.Invoke(offset?.Object.Layer == GameLayers.PlayerAvatar);
    }

    public bool SetCameraToAvatar()
    {
        if (GameManager.Avatar?.Object.Get<Offset>() is not { } offset)
            return false;

        SetCameraTarget(offset);
        return true;
    }

    public void RemoveTargetListeners() => onTargetChanged = null;

    /// <summary>Sets the distance that <see cref="ZAxisDistance"/> eases to. The player's zoom limits do not bind it.</summary>
    public void SetTargetDistance(float value) => targetDistance = value;

    /// <summary>Pulls in from the title's distance to the avatar.</summary>
    public void StartToPlay(bool isTutorial = false)
    {
        if (GameManager.Avatar is { } avatar)
        {
            if (isTutorial)
                TutorialStartPosition(avatar);
            if (MainController.IsTutorial)
                EnablePanning(false);
            defaultTarget = avatar.Object;
            CurrentPosition = targetPosition = defaultTargetOffset + defaultTarget.Position;
        }

        Tween.Value(Object, TitleDistance, ZAxisDistance, PullInTime, distance => Place(targetPosition, distance), Ease.OutQuad);
    }

    /// <summary>Takes the view over from another camera controller, where that one left it.</summary>
    public void ContinueFrom(Vector3 pivot, float distance)
    {
        GameManager.Avatar?.Object.SetActiveSafe(true);
        (CurrentPosition, ZAxisDistance) = (pivot, distance);
        SetCurrentRotation();
    }

    public bool IsCurrentTargetVisibleToMainCamera()
    {
        if (Target is not { } target)
            return true;

        // The avatar has no collider, so a longer ray would pass through it and meet the ground behind.
        var sight = target.TargetTransform.Position + target.Position - Eye.Position;
        return !Raycaster.Cast(new Ray(Eye.Position, sight.Normalised()), sight.Length(), Raycaster.AllLayers, out var hit)
            || hit.Object.Layer == GameLayers.PlayerAvatar;
    }

    protected override void Start()
    {
        targetPosition = defaultTargetOffset;
        if (GameManager.State == GameState.Title)
            Place(targetPosition, TitleDistance);

        defaultTarget ??= GameManager.Avatar?.Object;
        CurrentPosition = targetPosition += defaultTarget?.Position ?? Vector3.Zero;
        targetDistance = ZAxisDistance = defaultTargetDistance;
        initRotation = Eye.Rotation;
        SetCurrentRotation();
    }

    protected override void AfterUpdate()
    {
        if (MainController.IsPaused)
            return;

        TestInterface();
        if (GameManager.State == GameState.Title || Gaze())
        {
            EndGestures();
            return;
        }

        RunGestures();
        if (Target is { } target)
            targetPosition = target.TargetTransform.Position + target.Position;
        CurrentPosition = Vector3.Lerp(CurrentPosition, targetPosition, Time.Easing(PanningVelocity));
        sideStep = float.Lerp(sideStep, CoveredWidth, Time.Easing(SideStepRate));
        Turn();
        Place(CurrentPosition, ZAxisDistance);
    }

    private static void TutorialStartPosition(AvatarController avatar)
    {
        avatar.NavigationAgentEnabled(false);
        avatar.Object.Rotation = Rotations.Yaw(TutorialYaw);
        avatar.NavigationAgentEnabled(true);
    }

    private void Place(Vector3 pivot, float distance)
    {
        reach = Reach(pivot, Eye.Forward, Math.Max(distance, targetDistance));
        distance = Math.Min(distance, reach);
        float aside = sideStep * distance * MathF.Tan(float.DegreesToRadians(mainCamera.FieldOfView / 2));
        var position = pivot - Eye.Forward * distance + Eye.Right * aside;
        Eye.Position = position with { Y = Math.Max(position.Y, lowestHeight?.Invoke(position) ?? position.Y) };
        mainCamera.Focus = pivot;
        if (Eye.Position.Y - position.Y <= GreatestPlainLift)
            return;

        // Pushed up by a hill, the view tips down and keeps its subject.
        Eye.Rotation = Rotations.Look(pivot + Vector3.UnitY * GreatestPlainLift - Eye.Position);
        yRotationAxis = Maths.SignedAngle(Eye.LocalAngles.X);
    }

    /// <summary>The distance, or less where the camera, looking along <paramref name="forward"/>, would stand among the trees.</summary>
    public float Reach(Vector3 pivot, Vector3 forward, float distance)
    {
        var away = -forward with { Y = 0 };
        float level = away.Length();
        if (farthestReach is null || level < MinimumLevelShare)
            return distance;
        return Math.Min(distance, farthestReach(pivot, away * distance) / level);
    }
}
