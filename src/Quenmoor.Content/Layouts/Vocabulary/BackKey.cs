namespace Quenmoor.Content.Layouts;

/// <summary>Lets the back key press its button, whenever a click could reach that button.</summary>
public sealed class BackKey : Component
{
    protected override void Update()
    {
        var button = (Button)Object;
        if (Scene.Input.WasPressed(Key.Escape) && IsInReach(button) && Scene.Input.TakeKey(Key.Escape))
            button.Clicked?.Invoke();
    }

    private static bool IsInReach(Button button) => Canvas.Current!.WidgetAt(button.ScreenRect.Centre) == button;
}
