namespace Quenmoor.Game.Screens;

/// <summary>The fuel gauge and add-fuel button that float by the campfire that the avatar stands at.</summary>
public sealed class FirePlaceUI : Component
{
    private const float BottomMargin = 32;

    public required Widget window;
    public required Card barImage;
    public float targetDistance = 5;

    /// <summary>What the main buttons take up along the bottom; they would cover the panel there.</summary>
    public float barHeight;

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

        // From a chair the fire is low in the view, and the panel under it must stay on the screen.
        float floor = GameManager.IsAnyState(GameState.Rest) ? BottomMargin : barHeight;
        window.CanvasPosition = anchor with { Y = Math.Max(anchor.Y, window.Height * window.Pivot.Y + floor) };
        barImage.Fill = fire.FuelRatio;
    }

    private bool IsAtHand(FirePlaceController fire) =>
        fire.IsRunning
        && GameManager.IsAnyState(GameState.Main, GameState.Rest, GameState.Tutorial)
        && GameManager.Avatar is { } avatar
        && Vector3.Distance(fire.Object.Position, avatar.Object.Position) < targetDistance;
}
