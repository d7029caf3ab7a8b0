namespace Quenmoor.Engine.Interface;

/// <summary>Fits its widget into the part of the screen that no notch or system bar covers, as it is at wake-up.</summary>
public sealed class SafeArea : Component
{
    protected internal override void Wake()
    {
        var screen = Scene.Input.ScreenSize;
        var safe = new Rect(Vector2.Zero, screen).Inset(Scene.Input.UnsafeEdges);
        ((Widget)Object).Anchor = new Anchor(safe.Min / screen, safe.Max / screen);
    }
}
