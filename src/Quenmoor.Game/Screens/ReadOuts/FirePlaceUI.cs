namespace Quenmoor.Game.Screens;

/// <summary>The fuel gauge and add-fuel button that float by the campfire that the avatar stands at.</summary>
public sealed class FirePlaceUI : Component
{
    /// <summary>From a chair the fire is low in the view, and the panel under it must stay on the screen.</summary>
    private const float BottomMargin = 32;

    /// <summary>Air between the panel and a bar that it keeps clear of, so that the two never seem to touch.</summary>
    private const float BarGap = 12;

    public required Widget window;
    public required Card barImage;
    public float targetDistance = 5;

    /// <summary>The bars that lie over the panel's layer. Wherever one is shown, the panel keeps clear of it.</summary>
    public SlidingPanel[] bars = [];

    /// <summary>Bars that never slide, such as the quest line.</summary>
    public Widget[] steadyBars = [];

    public FirePlaceController? TargetFirePlace { get; set; }

    public void AddFuelBtn()
    {
        if (TargetFirePlace is { } fire && ResourceManager.ConsumeResourceBranch(1))
        {
            fire.IncreaseFire();
            return;
        }

        ResourceController.EmphasisBadge(ResourceCategory.Branch);
        AudioManager.PlayErrorSound();
    }

    // After the camera has moved, or the panel would trail its fire by a frame.
    protected override void AfterUpdate()
    {
        if (MainController.IsPaused)
            return;

        if (TargetFirePlace is not { } fire || !IsAtHand(fire))
        {
            (TargetFirePlace, window.Active) = (null, false);
            return;
        }

        // A seated player can look away, and a point behind the camera has no place on the screen.
        window.Active = Camera.Main?.WorldToScreenPoint(fire.Object.Position).Z > 0;
        var anchor = window.Canvas!.WorldToCanvas(fire.Object.Position);
        window.CanvasPosition = anchor with { Y = anchor.Y + ShiftClearOfBars(anchor) };
        barImage.Fill = fire.FuelRatio;
    }

    private bool IsAtHand(FirePlaceController fire) =>
        fire.IsRunning
        && GameManager.IsAnyState(GameState.Main, GameState.Rest, GameState.Tutorial)
        && GameManager.Avatar is { } avatar
        && Vector3.Distance(fire.Object.Position, avatar.Object.Position) < targetDistance;

    /// <summary>
    /// How far the panel must move up or down from below the fire: the bars along the bottom lift it over them, and then those
    /// along the top, taken from the top down, lower it under them. A bar's shown place counts all through its slides, so that
    /// the panel stands still while the bars come and go.
    /// </summary>
    private float ShiftClearOfBars(Vector2 anchor)
    {
        var size = new Vector2(window.Width, window.Height);
        var hanging = new Rect(anchor - size * window.Pivot, size);
        float middle = window.Canvas!.CanvasRect.Centre.Y;
        float shift = Math.Max(0, BottomMargin - hanging.Min.Y);
        foreach (bool isAlongTop in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var bar in bars)
            {
                if (!bar.Object.ActiveInHierarchy)
                    continue;
                foreach (var slide in bar.slides)
                    shift = ClearOf(slide.ShownRect, isAlongTop);
            }

            foreach (var bar in steadyBars)
            {
                if (bar.IsVisible)
                    shift = ClearOf(bar.CanvasRect, isAlongTop);
            }
        }

        return shift;

        float ClearOf(Rect bar, bool isAlongTop)
        {
            if ((bar.Centre.Y >= middle) != isAlongTop || !bar.Overlaps(hanging with { Min = hanging.Min + new Vector2(0, shift) }))
                return shift;
            return isAlongTop ? bar.Min.Y - BarGap - hanging.Max.Y : bar.Max.Y + BarGap - hanging.Min.Y;
        }
    }
}
