namespace Quenmoor.Game.CampLife;

/// <summary>The saved choice of avatar: a model and a skin, by their places in the roster.</summary>
public sealed record AvatarInfo(int AvatarID, int SkinID)
{
    public const string SaveKey = "AVATAR";
}
