namespace Quenmoor.Content.Animals;

/// <summary>An animal's body, facing +z. Of paired parts only the right one is given.</summary>
internal sealed record AnimalFigure
{
    /// <summary>Its joint is above the ground, or the water's surface.</summary>
    public required BodyPart Body { get; init; }

    /// <summary>On the body; only long necks have a shape of their own.</summary>
    public BodyPart Neck { get; init; } = new(default, new());

    /// <summary>On the neck; its joint is the middle of the skull.</summary>
    public required BodyPart Head { get; init; }

    public required Eyes Eyes { get; init; }

    /// <summary>On the head, hinged at its back.</summary>
    public required BodyPart Jaw { get; init; }

    public BodyPart? Ear { get; init; }

    public required BodyPart Tail { get; init; }

    /// <summary>A wing or a front flipper.</summary>
    public BodyPart? Wing { get; init; }

    /// <summary>Legs are placed by their hips above the ground, and modelled standing on their origin.</summary>
    public BodyPart? FrontLeg { get; init; }

    public BodyPart? HindLeg { get; init; }
}
