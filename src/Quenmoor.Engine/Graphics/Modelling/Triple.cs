namespace Quenmoor.Engine.Graphics;

/// <summary>A point, size or set of angles that a model can write as plain <c>(x, y, z)</c>.</summary>
public readonly record struct Triple(Vector3 Vector)
{
    public static implicit operator Triple((double X, double Y, double Z) v) => new(new((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Triple(Vector3 vector) => new(vector);

    /// <summary>One number stands for all three.</summary>
    public static implicit operator Triple(double all) => new(new((float)all));

    public static implicit operator Vector3(Triple triple) => triple.Vector;
}
