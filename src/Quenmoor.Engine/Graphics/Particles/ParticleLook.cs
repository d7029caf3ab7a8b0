namespace Quenmoor.Engine.Graphics;

/// <summary>How a particle is to be drawn this frame, in the world. The angle is in radians.</summary>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, float Size, float Angle, Colour Colour);
