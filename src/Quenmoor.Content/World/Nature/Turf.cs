namespace Quenmoor.Content.World;

/// <summary>A small square of the grass and flowers that grow on a slot, and the spots where they are rooted.</summary>
internal sealed record Turf(Mesh Mesh, Vector2[] Roots);
