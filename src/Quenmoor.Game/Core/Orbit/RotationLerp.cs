/*
 * Blends from one rotation to another along an easing curve. Init sets the ends and the duration,
 * and the owner then applies what Update returns until isCompleted is true; the callback runs
 * once, from the Update that finds the time used up.
 */
namespace Quenmoor.Game.Core;

/// <summary>An eased turn that its owner reads once a frame.</summary>
public sealed class RotationLerp(TimeLerpType lerpType = TimeLerpType.Linear) : TimedLerpBase<Quaternion>
{
    private readonly Ease ease = lerpType switch
    {
        TimeLerpType.EaseInOutCubic => Ease.InOutCubic,
        TimeLerpType.EaseOutCubic => Ease.OutCubic,
        TimeLerpType.EaseOutQuad => Ease.OutQuad,
        TimeLerpType.EaseOutQuint => Ease.OutQuint,
        _ => Ease.Linear,
    };

    private Action? onComplete;
    private float degreesPerSecond;

    /// <summary>
    /// True before the first Init, so that an owner who checks it does not read an unset turn.
    /// </summary>
    public bool isCompleted { get; private set; } = true;

    /// <summary>Without a duration the turn takes as long as its angle needs at the angular velocity.</summary>
    public void Init(Quaternion begin, Quaternion end, float? duration = null, float? angularVelocity = null, Action? onComplete = null)
    {
        // Must be set before ComputeDuration below, which divides by it: 90 degrees at 45 per
        // second take 2 seconds.
        degreesPerSecond = angularVelocity ?? MainController.OrbitCameraAngularVelocity;
        // A null duration fails the comparison just as zero or a negative one does, and the angle
        // decides instead.
        base.Init(begin, end, duration > 0 ? duration.Value : ComputeDuration(begin, end));
        (this.onComplete, isCompleted) = (onComplete, false);
    }

    public float ComputeDuration(Quaternion begin, Quaternion end) => Rotations.Angle(begin, end) / degreesPerSecond;

    public Quaternion Update()
    {
        if (isCompleted)
            return End;
        if (Parameter < 1)
            return Rotations.Blend(Begin, End, ease.At(Parameter));

        // The callback may call Init and start another turn, so End is read and isCompleted set
        // before it runs; afterwards they would belong to the new turn.
        var end = End;
        isCompleted = true;
        onComplete?.Invoke();
        return end;
    }
}
