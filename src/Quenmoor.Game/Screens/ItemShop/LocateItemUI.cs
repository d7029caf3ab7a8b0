namespace Quenmoor.Game.Screens;

/// <summary>The panel that follows an item while it is placed: a slider that turns it, and the confirm and cancel buttons.</summary>
public sealed class LocateItemUI : Component
{
    private const float Middle = 0.5f;
    private const float DegreesAcross = -360;
    private const float EdgeGap = 28;

    private static readonly LocalizedText SpotTaken = new("msg_item_spot_taken");
    private static readonly LocalizedText DragHint = new("label_item_drag");
    private static readonly LocalizedText SpotTakenHint = new("label_item_spot_taken");

    public required Widget locateWindow;
    public required Slider slider;

    /// <summary>Says how to move the item, or why it cannot stand where it is.</summary>
    public required Label hint;

    /// <summary>How far the window's middle hangs below the item's foot.</summary>
    public float windowDrop = 190;

    private Item? targetObject;

    public Item TargetObject
    {
        set
        {
            slider.Value = value.OriginRotation / DegreesAcross + Middle;
            targetObject = value;
        }
    }

    public void OnSliderValueChanged(float value)
    {
        if (MainController.IsTutorial)
            slider.Value = Middle;
        else
            targetObject?.RotateItem((value - Middle) * DegreesAcross);
    }

    /// <summary>Confirms or cancels. Placement ends whatever comes of it.</summary>
    public async void Locate(bool isLocate)
    {
        if (targetObject is not { } item || (!isLocate && MainController.IsTutorial))
            return;

        if (isLocate && item.IsRefused)
        {
            AudioManager.PlayErrorSound();
            MainController.ShowFadeMessage(SpotTaken);
            return;
        }

        // Given up before the wait, so that a second click cannot spend a second owned copy.
        targetObject = null;
        AudioManager.PlayButtonClickSound();
        try
        {
            if (isLocate)
                item.FinishLocating();
            await MainController.UpdateLocateItem(isLocate ? item : null);
        }
        finally
        {
            MainController.ActivateLocateCameraController(false);
        }
    }

    protected override void Start() => slider.Changed += OnSliderValueChanged;

    // After the camera has moved, or the window would trail its item by a frame.
    protected override void AfterUpdate()
    {
        if (MainController.IsPaused)
            return;

        locateWindow.Active = targetObject is not null;
        if (targetObject is null)
            return;

        hint.Text = targetObject.IsRefused ? SpotTakenHint : DragHint;

        // The window stays on the screen even when the item is panned off it: it is the only way out of the mode.
        var canvas = locateWindow.Canvas!;
        var inset = new Vector2(locateWindow.Width, locateWindow.Height) / 2 + new Vector2(EdgeGap);
        var wanted = canvas.WorldToCanvas(targetObject.Object.Position) - Vector2.UnitY * windowDrop;
        locateWindow.CanvasPosition = Vector2.Clamp(wanted, inset, new Vector2(canvas.Width, canvas.Height) - inset);
    }
}
