/*
 * Reuses the popup's drift with the distance negated, so the text falls by offsetY.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The popup's falling twin.</summary>
public sealed class TextDropEffect : TextPopupEffect
{
    public void DropText(string text, Vector2 position) => Drift(text, position, -offsetY, Ease.Linear);
}
