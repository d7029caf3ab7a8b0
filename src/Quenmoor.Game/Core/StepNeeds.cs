namespace Quenmoor.Game.Core;

/// <summary>What a new player still has to go through.</summary>
public enum StepNeeds
{
    AvatarChoice = 0,
    Tutorial = 1,
}
