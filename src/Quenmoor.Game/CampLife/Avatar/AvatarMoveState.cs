namespace Quenmoor.Game.CampLife;

/// <summary>One of the avatar's gaits.</summary>
public sealed class AvatarMoveState : AvatarActionState
{
    public float moveSpeed = 1;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 120;
}
