namespace Quenmoor.Engine.Interface;

/// <summary>What a picture does when its sprite and its box differ in shape.</summary>
public enum PictureFit
{
    /// <summary>Shows the whole sprite, with room left at two sides.</summary>
    Contain,

    /// <summary>Fills the whole box, and crops the sprite.</summary>
    Cover,
}
