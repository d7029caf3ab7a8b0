namespace Quenmoor.Game.CampLife;

/// <summary>A gait, in metres and degrees a second.</summary>
public sealed record AnimalMoveState : AnimalAIState
{
    public float moveSpeed = 3;
    public float turnSpeed = 120;
}
