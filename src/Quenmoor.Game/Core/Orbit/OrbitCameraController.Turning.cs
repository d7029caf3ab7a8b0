namespace Quenmoor.Game.Core;

// The turns that the game makes for the player: timed turns, fixed views and gazes.
public sealed partial class OrbitCameraController
{
    private const float FixedViewPull = 3;
    private const float FixedViewTolerance = 0.5f;
    private const float GazeDirectionTime = 1;

    /// <summary>From in front of the target and a little above, in the target's own space.</summary>
    internal static readonly Vector3 FrontView = new(0, -0.3f, -1);

    public float timeForRotation = 1.5f;
    public float angularVelocity = 45;
    public float gazeRotationSpeed = 3;

    private readonly RotationLerp rotationLerp = new(TimeLerpType.EaseOutQuint);
    private Quaternion initRotation;
    private Quaternion gazeBefore;
    private bool isBackGazeBefore;
    private Tween? directedGaze;

    /// <summary>The view is fixed only until the running turn ends, whichever turn that is by then.</summary>
    private bool isFixedForTurn;

    /// <summary>While set, the view is pulled back to its fixed rotation.</summary>
    public bool IsViewFixed
    {
        get;
        set
        {
            SetCurrentRotation();
            (isBackGazeBefore, isFixedForTurn) = (false, false);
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
        {
            TurnTo(initRotation);
            isFixedForTurn = true;
        }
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

    /// <summary>
    /// A turn may cut short one that was to leave the view free at its end, such as a build's view after the last build's
    /// turn to the avatar; the view is left free at the end of this one instead, or it would stay fixed for good.
    /// </summary>
    private void TurnTo(Quaternion rotation, Action? onCompleted = null)
    {
        initRotation = rotation;
        rotationLerp.Init(Eye.Rotation, rotation, timeForRotation, onComplete: () =>
        {
            if (isFixedForTurn)
                IsViewFixed = false;
            onCompleted?.Invoke();
        });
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
