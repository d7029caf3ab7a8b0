namespace Quenmoor.Game.Screens;

/// <summary>The face of one model in one skin.</summary>
public sealed class AvatarSprite
{
    public required int avatarID;
    public required int skinID;
    public required Sprite faceSprite;
}
