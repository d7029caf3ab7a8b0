namespace Quenmoor.Desktop.Rendering;

/// <summary>A point light as it shines in this picture; its colour is linear and holds its strength.</summary>
internal readonly record struct Lamp(Vector3 Position, float Reach, Vector3 Colour, float Distance)
{
    public bool Reaches(Bounds box) => Vector3.DistanceSquared(Position, Vector3.Clamp(Position, box.Min, box.Max)) < Reach * Reach;
}
