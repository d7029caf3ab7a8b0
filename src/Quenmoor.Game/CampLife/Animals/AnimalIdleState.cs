namespace Quenmoor.Game.CampLife;

/// <summary>A way of staying put, for some seconds between two bounds.</summary>
public sealed record AnimalIdleState : AnimalAIState
{
    public float minStateTime = 20;
    public float maxStateTime = 40;
}
