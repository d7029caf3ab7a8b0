namespace Quenmoor.Content.Layouts;

/// <summary>Darkens everything behind a window and catches the clicks beside it.</summary>
public class Dimmer : PointerArea
{
    public Dimmer() : base("Dimmer") => (Colour, Alpha) = (Theme.Shade, Pop.DimAlpha);
}
