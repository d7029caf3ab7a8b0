/*
 * Paints the swatch in the skin's own colour, while the inherited background shows whether it is
 * selected.
 */
namespace Quenmoor.Game.Screens;

/// <summary>One skin's swatch.</summary>
public sealed class SkinColorCellView : ChoiceCellView<SkinColor>
{
    public required Card colorImage;

    protected override void Draw(SkinColor choice) =>
        (backgroundImage.Name, colorImage.Colour) = ($"Skin {choice.Index + 1}", choice.Colour);
}
