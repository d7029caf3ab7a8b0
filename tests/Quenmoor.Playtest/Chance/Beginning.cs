namespace Quenmoor.Playtest.Chance;

/// <summary>The progress that a random game starts from.</summary>
public enum Beginning
{
    /// <summary>An empty data folder.</summary>
    NewPlayer,

    /// <summary>Just after the tutorial, with the first animal a piece of garbage away.</summary>
    EarlyCamp,

    /// <summary>Gems, items and animals, and the means to build on every site.</summary>
    RichCamp,

    /// <summary>Every site at its top level.</summary>
    WholeCamp,
}
