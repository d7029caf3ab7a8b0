namespace Quenmoor.Game.Screens;

/// <summary>A side of the screen.</summary>
public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}
