namespace Quenmoor.Game.Screens;

/// <summary>One flying icon: it bursts out from where it stands, then bows over to its counter.</summary>
public sealed class GatherItem : Component
{
    private const float WidestBow = 200;

    /// <summary>The garbage kinds' pictures follow those of wood and stone.</summary>
    private const int FirstGarbageSprite = 2;

    /// <summary>Branch, stone, the four kinds of garbage, and EP.</summary>
    public required IReadOnlyList<Sprite> sprites;

    public required Picture image;
    public float spreadTime = 0.35f;
    public float spreadMinDistance = 30;
    public float spreadMaxDistance = 50;

    public event Action? Landed;

    public void ActivateItem(ResourceCategory index, Widget target) => FlyTo(target, sprites[(int)index]);

    /// <summary>During the tutorial, garbage and EP fly unseen.</summary>
    public void ActivateItem(GarbageCategory index, Widget target)
    {
        FlyTo(target, sprites[FirstGarbageSprite + (int)index]);
        Object.Active = !MainController.IsTutorial;
    }

    public void BuildAnimation(Vector2 targetPt, Action action)
    {
        var start = image.CanvasPosition;
        var direction = Rng.InsideCircle();
        var spread = start + direction * Rng.Range(spreadMinDistance, spreadMaxDistance);
        var control = (spread + targetPt) / 2 + direction * Math.Min(Vector2.Distance(spread, targetPt) / 2, WidestBow);
        Tween.Progress(Object, direction.Length() * spreadTime, t => image.CanvasPosition = Vector2.Lerp(start, spread, t), Ease.InOutQuad)
            .Then(() => Tween.Progress(Object, spreadTime, t => image.CanvasPosition = OnCurve(t), Ease.InQuad).Then(action));

        // A cubic Bézier curve whose two inner points are one.
        Vector2 OnCurve(float t) => MathF.Pow(1 - t, 3) * spread + 3 * t * (1 - t) * control + t * t * t * targetPt;
    }

    private void FlyTo(Widget counter, Sprite sprite)
    {
        image.Sprite = sprite;
        BuildAnimation(counter.CanvasRect.Centre, () =>
        {
            counter.Get<ResourceEffect>()?.AttractorEffect();
            Object.Destroy();
            Landed?.Invoke();
        });
    }
}
