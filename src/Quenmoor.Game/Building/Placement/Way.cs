namespace Quenmoor.Game.Building;

/// <summary>A stretch of ground that must stay open, so that the avatar can walk up to what it leads to.</summary>
/// <param name="Owner">What it leads to; none for the avatar's start spot.</param>
/// <param name="Room">How far to either side of the stretch the ground must stay open.</param>
public readonly record struct Way(Vector3 From, Vector3 To, SceneObject? Owner, float Room);
