namespace Quenmoor.Engine.Interface;

/// <summary>Catches presses for a screen's backdrop. It fills its parent and is clear until given a colour.</summary>
public class PointerArea : Card, IPressable
{
    public PointerArea(string name = "Pointer area") : base(name) => (Anchor, Colour) = (Anchor.Fill, Colour.Clear);

    /// <summary>A press both began and ended here.</summary>
    public Action? Released { get; set; }

    /// <summary>The wheel turned over it, by so many notches.</summary>
    public Action<float>? Scrolled { get; set; }

    void IPressable.Release(Vector2 point, bool isInside)
    {
        if (isInside)
            Released?.Invoke();
    }
}
