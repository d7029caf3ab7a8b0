/*
 * Holds a template for each effect: its factory builds the widget, adds the effect component to it
 * and gives that component the widget to work on.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The icons that fly to the bar, and the texts that rise from a button.</summary>
public static class EffectsLayout
{
    /// <summary>
    /// GatherItem gets its sprites in this order, so moving a name changes the index of its icon:
    /// wood is 0, leaf is 6.
    /// </summary>
    private static readonly string[] Flyers = ["wood", "stone", "tin", "plastic-bottle", "can", "glass-bottle", "leaf"];

    public static Template<GatherItem> FlyingIcon { get; } = new(() =>
    {
        var icon = new Picture { Size = new(72) };
        icon.Add(new GatherItem
        {
            image = icon,
            sprites = [.. Flyers.Select(Sprite.Icon)],
            spreadMinDistance = 60,
            spreadMaxDistance = 130,
        });
        return icon;
    });

    public static Template<TextPopupEffect> TextPopup { get; } = new(() =>
    {
        var text = new OutlinedText { FontSize = 44, IgnoresPointer = true };
        text.Add(new TextPopupEffect { uiText = text });
        return text;
    });
}
