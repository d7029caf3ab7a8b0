namespace Quenmoor.Engine.Graphics;

/// <summary>One living particle, in its effect's space.</summary>
internal record struct Particle(
    Vector3 Position, Vector3 Velocity, float Lifetime, float Size, float Angle, float Spin, Colour Tint, float Phase)
{
    public float Age { get; set; }
}
