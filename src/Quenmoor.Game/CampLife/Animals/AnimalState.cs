namespace Quenmoor.Game.CampLife;

public enum AnimalState
{
    Idle,
    Wander,

    /// <summary>Being petted.</summary>
    Touch,

    /// <summary>Hurrying to the avatar.</summary>
    Chase,

    /// <summary>Waiting beside the avatar.</summary>
    ChaseStay,

    /// <summary>On its way out of the camp.</summary>
    Unsummon,

    /// <summary>Fading away.</summary>
    UnsummonDestroy,
}
