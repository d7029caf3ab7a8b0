/*
 * Each method hands Tween a setter that writes the target's local pose, with a start value read
 * when the method is called.
 */
namespace Quenmoor.Engine.Timing;

/// <summary>Tweens of an object's local pose, each from where it is now.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        // The setter replaces X in the current position, so a MoveYTo running at the same time
        // keeps its effect.
        public Tween MoveXTo(float to, float seconds, Ease ease = Ease.Linear) =>
            Tween.Value(target, target.LocalPosition.X, to, seconds, x => target.LocalPosition = target.LocalPosition with { X = x }, ease);

        public Tween MoveYTo(float to, float seconds, Ease ease = Ease.Linear) =>
            Tween.Value(target, target.LocalPosition.Y, to, seconds, y => target.LocalPosition = target.LocalPosition with { Y = y }, ease);

        public Tween ScaleTo(float to, float seconds, Ease ease = Ease.Linear)
        {
            var from = target.LocalScale;
            return Tween.Progress(target, seconds, t => target.LocalScale = Vector3.Lerp(from, new Vector3(to), t), ease);
        }
    }
}
