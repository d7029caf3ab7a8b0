namespace Quenmoor.Game.Building;

/// <summary>Which resources the tutorial drops into the field.</summary>
public enum TutorialResourceFilter
{
    None,
    WoodOnly,
    StoneOnly,
    All,
}
