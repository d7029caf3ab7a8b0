namespace Quenmoor.Game.Screens;

/// <summary>The face picture of the avatar and skin in play.</summary>
public static class PlayerFace
{
    /// <summary>None without the avatar roster or the choice screen.</summary>
    public static Sprite? Current =>
        AvatarManager.AvatarInfo is { } info ? MainController.AvatarChoiceUI?.GetAvatarSprite(info.AvatarID, info.SkinID)?.faceSprite : null;
}
