namespace Quenmoor.Engine.Interface;

/// <summary>A widget that answers the pointer. Points are canvas points.</summary>
internal interface IPressable
{
    /// <summary>Whether a drag that begins here stays here, rather than going to a list around the widget.</summary>
    bool KeepsDrags => false;

    void Hover(bool isOver) { }

    void Press(Vector2 point) { }

    /// <summary>Every further frame of the press.</summary>
    void Hold(Vector2 point) { }

    void Release(Vector2 point, bool isInside) { }

    /// <summary>The press ends without a release: it became a list's drag, or the widget went away.</summary>
    void Cancel() { }
}
