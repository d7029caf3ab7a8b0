namespace Quenmoor.Game.Building;

/// <summary>Which buttons of the bottom bar the tutorial lets through.</summary>
public enum BottomUIFilter
{
    SiteOnly,
    SnsOnly,

    /// <summary>No filter: every button shows.</summary>
    None,

    /// <summary>No button shows.</summary>
    Disable,
}
