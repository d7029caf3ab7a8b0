namespace Quenmoor.Engine.Interface;

/// <summary>A card that can be clicked. It swells under the pointer and gives way when pressed.</summary>
public class Button(string name = "Button") : Card(name), IPressable
{
    private const float FeelRate = 22;
    private const float HoverLight = 0.14f;
    private const float PressShade = 0.4f;

    /// <summary>How many units the longer side grows under the pointer; a share would be too much for a wide button.</summary>
    private const float SwellUnits = 9;

    private const float MostSwell = 0.06f;

    private bool isHovered;
    private bool isPressed;

    /// <summary>From -1, pressed, through 0, at rest, to 1, hovered.</summary>
    private float feel;

    public Action? Clicked { get; set; }

    /// <summary>When off, the button looks unavailable and takes no click, but still blocks the pointer.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Looks unavailable but still takes clicks, so that the screen can say why not.</summary>
    public bool IsMuted { get; set => Change(ref field, value); }

    /// <summary>The chosen one of a set, such as the open tab.</summary>
    public bool IsSelected { get; set => Change(ref field, value); }

    protected bool LooksAvailable => Interactable && !IsMuted;

    private protected override float Swell => 1 + feel * MathF.Min(SwellUnits / MathF.Max(Frame.Size.X, Frame.Size.Y), MostSwell);

    private protected override Colour FaceColour =>
        feel >= 0 ? Colour.Lighter(feel * HoverLight) : Colour.Lerp(Colour, Shade(Colour), -feel * PressShade);

    void IPressable.Hover(bool isOver) => isHovered = isOver;

    void IPressable.Press(Vector2 point) => isPressed = true;

    void IPressable.Cancel() => (isPressed, feel) = (false, 0);

    void IPressable.Release(Vector2 point, bool isInside)
    {
        isPressed = false;
        if (isInside && Interactable)
            Clicked?.Invoke();
    }

    /// <summary>Called when the button becomes or stops being interactable, muted or selected: the place to change its colours.</summary>
    protected virtual void Restyle()
    {
    }

    protected override void Animate(float seconds)
    {
        float goal = !Interactable || !isHovered ? 0 : isPressed ? -1 : 1;
        feel = MathF.Abs(goal - feel) < 0.01f ? goal : float.Lerp(goal, feel, MathF.Exp(-FeelRate * seconds));
    }

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        Restyle();
    }
}
