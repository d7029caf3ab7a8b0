namespace Quenmoor.Game.Screens;

/// <summary>One model of the roster, as its cell shows it.</summary>
public sealed class AvatarData(int avatarID) : Choice(avatarID)
{
    public int SkinID { get; set => Change(ref field, value); }

    public bool IsLocked { get; set => Change(ref field, value); }
}
