namespace Quenmoor.Content.Animals;

/// <summary>
/// A part of an animal that moves by itself: where its joint sits on the part that carries it, and its shape round that joint.
/// </summary>
internal sealed record BodyPart(Triple At, Model Model);
