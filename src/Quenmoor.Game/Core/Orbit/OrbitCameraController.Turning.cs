namespace Quenmoor.Game.Core;

// The turns that the game makes for the player: timed turns, fixed views and gazes.
public sealed partial class OrbitCameraController
{
    private const float FixedViewPull = 3;
    private const float FixedViewTolerance = 0.5f;
    private const float GazeDirectionTime = 1;

    /// <summary>From in front of the target and a little above, in the target's own space.</summary>
    private static readonly Vector3 FrontView = new(0, -0.3f, -1);

    public float timeForRotation = 1.5f;
    public float angularVelocity = 45;
    public float gazeRotationSpeed = 3;

    private readonly RotationLerp rotationLerp = new(TimeLerpType.EaseOutQuint);
    private Quaternion initRotation;
    private Quaternion gazeBefore;
    private bool isBackGazeBefore;
    private Tween? directedGaze;

    /// <summary>While set, the view is pulled back to its fixed rotation.</summary>
    public bool IsViewFixed
    {
        get;
        set
        {
            SetCurrentRotation();
            isBackGazeBefore = false;
            field = value;
        }
    }

    /// <summary>While set, the camera stands still and watches its target; cleared, it turns back until fixed or released.</summary>
    public bool IsGazeEvent
    {
        get;
        set
        {
            SetCurrentRotation();
            if (value)
                gazeBefore = Eye.Rotation;
            isBackGazeBefore = !value;
            field = value;
        }
    }

    private Quaternion defaultRotation =>
        Target is { } target ? Rotations.Look(target.TargetTransform.Rotation.Apply(FrontView)) : Eye.Rotation;

    /// <param name="once">Turn to the front view and then leave the view free.</param>
    public void SetFixedView(bool active, bool once = false)
    {
        IsViewFixed = active;
        if (!active)
            return;

        if (Target is null)
            SetCameraToAvatar();
        initRotation = defaultRotation;
        if (once)
            TurnTo(initRotation, () => IsViewFixed = false);
    }

    public void SetCameraTransform(SceneObject newTransform) => TurnTo(newTransform.Rotation);

    public void ResetInitRotation(Action? onCompleted = null) => TurnTo(defaultRotation, onCompleted);

    /// <summary>Turns to look along a direction, and then tells <paramref name="call"/> where the camera looked before.</summary>
    public void GazeDirection(Vector3 direction, Action<Vector3>? call = null)
    {
        var (forward, from, to) = (Eye.Forward, Eye.Rotation, Rotations.Look(direction));
        directedGaze?.Stop();
        directedGaze = Tween.Progress(Object, GazeDirectionTime, t => Eye.Rotation = Rotations.Blend(from, to, t), Ease.OutQuad)
            .Then(() => call?.Invoke(forward));
    }

    /// <summary>Takes yaw and pitch from where the camera looks. The pitch is signed: negative looks upward.</summary>
    public void SetCurrentRotation()
    {
        var angles = Eye.LocalAngles;
        (xRotationAxis, yRotationAxis) = (angles.Y, Maths.SignedAngle(angles.X));
    }

    private void TurnTo(Quaternion rotation, Action? onCompleted = null)
    {
        initRotation = rotation;
        rotationLerp.Init(Eye.Rotation, rotation, timeForRotation, onComplete: onCompleted);
    }

    /// <summary>Runs the gaze or the way back from it; false when there is neither.</summary>
    private bool Gaze()
    {
        if (IsGazeEvent && Target is { } target)
            EaseRotation(Rotations.Look(target.Object.Position - Eye.Position), gazeRotationSpeed);
        else if (isBackGazeBefore)
            EaseRotation(gazeBefore, gazeRotationSpeed);
        return IsGazeEvent || isBackGazeBefore;
    }

    private void Turn()
    {
        if (!rotationLerp.isCompleted)
            Eye.Rotation = rotationLerp.Update();
        else if (IsViewFixed && Rotations.Angle(Eye.Rotation, initRotation) > FixedViewTolerance)
            EaseRotation(initRotation, FixedViewPull);
    }

    private void EaseRotation(Quaternion goal, float rate) => Eye.Rotation = Rotations.Blend(Eye.Rotation, goal, Time.Easing(rate));
}
