namespace Quenmoor.Content.Layouts;

/// <summary>The slider in the game's colours.</summary>
public sealed class KnobSlider : Slider
{
    public KnobSlider(string name) : base(name) =>
        (Size, TrackColour, FillColour, KnobColour) = (new Vector2(360, 44), Theme.Rim, Theme.Green, Theme.Paper);
}
