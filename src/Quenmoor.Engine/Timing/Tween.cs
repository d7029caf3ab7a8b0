namespace Quenmoor.Engine.Timing;

/// <summary>A value that changes over game time. It goes on while its owner is inactive, and dies with it.</summary>
public sealed class Tween
{
    private readonly SceneObject owner;
    private readonly float duration;
    private readonly Action<float>? apply;
    private readonly Ease ease;
    private Action? completion;
    private float elapsed;
    private bool goesBackAndForth;
    private bool hasEnded;

    private Tween(SceneObject owner, float duration, Action<float>? apply, Ease ease)
    {
        (this.owner, this.duration, this.apply, this.ease) = (owner, duration, apply, ease);
        Scene.Current.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed;

    /// <summary>Hands <paramref name="apply"/> the eased progress, 0 to 1, every frame.</summary>
    public static Tween Progress(SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(owner, seconds, apply, ease);

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)), ease);

    /// <summary>Changes nothing; with <see cref="Then"/> it is a delayed call, or a pause in a sequence.</summary>
    public static Tween Delay(SceneObject owner, float seconds) => new(owner, seconds, null, Ease.Linear);

    /// <summary>Adds a completion. Starting the next tween from it makes a sequence.</summary>
    public Tween Then(Action? action)
    {
        completion += action;
        return this;
    }

    /// <summary>Runs there and back for ever.</summary>
    public Tween PingPong()
    {
        goesBackAndForth = true;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Stop() => hasEnded = true;

    internal void Advance(Scene scene)
    {
        try
        {
            elapsed += scene.Clock.Delta;
            if (goesBackAndForth)
            {
                elapsed %= 2 * duration;
                apply?.Invoke(ease.At(1 - Math.Abs(elapsed / duration - 1)));
                return;
            }

            hasEnded = elapsed >= duration;
            apply?.Invoke(hasEnded ? 1 : ease.At(elapsed / duration));
            if (elapsed >= duration)
                completion?.Invoke();
        }
        catch (Exception exception)
        {
            hasEnded = true;
            scene.Report(exception);
        }
    }
}
