namespace Quenmoor.Engine.Timing;

/// <summary>Keeps a scene's tweens. They run oldest first, so of two on one value the newer shows.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(Scene scene)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                tweens[i].Advance(scene);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
