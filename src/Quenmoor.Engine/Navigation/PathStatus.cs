namespace Quenmoor.Engine.Navigation;

/// <summary>How near a path comes to its target.</summary>
public enum PathStatus
{
    /// <summary>There is no mesh to walk on, and the path has no corners.</summary>
    Invalid,

    /// <summary>The target cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
