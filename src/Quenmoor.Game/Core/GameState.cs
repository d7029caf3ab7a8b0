namespace Quenmoor.Game.Core;

/// <summary>The mode the game is in.</summary>
public enum GameState
{
    Title = 0,
    Main = 1,
    Snapshot = 2,
    SNS = 3,
    Garbage = 4,
    Locate = 5,
    SummonAnimal = 6,
    Rest = 7,
    AvatarChoice = 8,
    Tutorial = 9,
    ItemShop = 10,
    SiteManage = 11,
    GuitarPlay = 12,

    /// <summary>Never a mode: the answer when there is no manager or no earlier state.</summary>
    Invalid = 13,
    Shop = 14,
    EventMission = 15,
}
