namespace Quenmoor.Content.Animals;

/// <summary>An animal's body, facing +z. Of paired pieces only the right one is given.</summary>
internal sealed record Figure
{
    /// <summary>Its joint is above the ground, or the water's surface.</summary>
    public required Piece Body { get; init; }

    /// <summary>On the body; only long necks have a shape of their own.</summary>
    public Piece Neck { get; init; } = new(default, new());

    /// <summary>On the neck; its joint is the middle of the skull.</summary>
    public required Piece Head { get; init; }

    public required Eyes Eyes { get; init; }

    /// <summary>On the head, hinged at its back.</summary>
    public required Piece Jaw { get; init; }

    public Piece? Ear { get; init; }

    public required Piece Tail { get; init; }

    /// <summary>A wing or a front flipper.</summary>
    public Piece? Wing { get; init; }

    /// <summary>Legs are placed by their hips above the ground, and modelled standing on their origin.</summary>
    public Piece? FrontLeg { get; init; }

    public Piece? HindLeg { get; init; }
}
