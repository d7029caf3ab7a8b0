namespace Quenmoor.Game.Screens;

/// <summary>The face picture of the avatar and skin in play, and the name that goes with it.</summary>
public static class PlayerFace
{
    /// <summary>None without the avatar roster or the choice screen.</summary>
    public static Sprite? Current => AvatarManager.AvatarInfo is var (avatarID, skinID)
        ? MainController.AvatarChoiceUI?.GetAvatarSprite(avatarID, skinID)?.faceSprite
        : null;

    public static void ShowOn(Picture face, Label? name = null)
    {
        face.Sprite = Current ?? face.Sprite;
        name?.Text = CloudManager.GetPlayerName(removeHash: true, addAtMark: true);
    }
}
