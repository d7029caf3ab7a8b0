namespace Quenmoor.Engine.Graphics;

/// <summary>Draws a mesh on its own object, or a whole jointed figure: one mesh on each joint, sharing materials.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Component
{
    private readonly List<(Lazy<Mesh> Mesh, SceneObject? Joint, Material? Material)> parts = mesh is null ? [] : [(new(mesh), null, null)];

    /// <summary>The material of every part that has none of its own.</summary>
    public Material Material { get; set; } = new();

    public bool CastsShadow { get; set; } = true;

    /// <summary>For trees: turns see-through while it stands between the camera and the camera's focus.</summary>
    public bool FadesWhenInTheWay { get; set; }

    /// <summary>
    /// How near the lens may come before it fades, in metres, for a thing so slight that any nearer it would draw as a bar across
    /// the picture. The camera's own rule holds where that reaches farther.
    /// </summary>
    public float LensClearance { get; init; }

    /// <summary>The shapes it is fixed to, measured from its own object. It fades when they do, or it would be left floating.</summary>
    public Lazy<Mesh>[] FadesWith { get; init; } = [];

    /// <summary>Whether it turns see-through when it is in the way, on its own or with what it is fixed to.</summary>
    public bool MayFade => FadesWhenInTheWay || FadesWith.Length > 0;

    /// <summary>From 0 to 1, how far it has faded for being in the way. The main camera eases it.</summary>
    public float Fade { get; internal set; }

    public int PartCount => parts.Count;

    /// <summary>Every material in use, the shared one first.</summary>
    public IReadOnlyList<Material> Materials => [.. parts.Select(part => part.Material).OfType<Material>().Prepend(Material).Distinct()];

    /// <summary>The box round all parts, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = parts.Count == 0 ? Bounds.Around(Object.Position, Vector3.Zero) : PartBounds(0);
            for (int i = 1; i < parts.Count; i++)
                bounds = bounds.Including(PartBounds(i));
            return bounds;
        }
    }

    /// <summary>Adds a mesh that moves with <paramref name="joint"/> (this object by default) and hides when the joint does.</summary>
    public MeshRenderer AddPart(Mesh part, SceneObject? joint = null, Material? material = null) =>
        AddPart(new Lazy<Mesh>(part), joint, material);

    /// <summary>Adds a mesh that is only built once it is drawn or measured.</summary>
    public MeshRenderer AddPart(Lazy<Mesh> part, SceneObject? joint = null, Material? material = null)
    {
        parts.Add((part, joint, material));
        return this;
    }

    public MeshPart GetPart(int index) => new(parts[index].Mesh.Value, parts[index].Joint ?? Object, parts[index].Material ?? Material);

    private Bounds PartBounds(int index)
    {
        var part = GetPart(index);
        return part.Mesh.Bounds.Transformed(part.Joint.WorldMatrix);
    }
}
