namespace Quenmoor.Game.CampLife;

/// <summary>What the avatar is doing. Several of the names are also those of its animation parameters.</summary>
public enum ActionState
{
    Idle = 0,
    Walk = 1,
    PickUp = 2,
    Run = 3,
    isArmStretching = 4,
    Hammering = 5,
    Texting = 6,
    WalkWithBag = 7,
    HammeringWall = 8,
    Sitting = 9,
    WorkStanding = 10,
    WorkKneeling = 11,
    Drinking = 12,
    GuitarPlaying = 13,
    WorkingWall = 14,
}
