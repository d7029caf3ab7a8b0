namespace Quenmoor.Playtest.Pictures;

/// <summary>One named thing on a contact sheet. It stands on y = 0 with its front towards +z.</summary>
public sealed record Exhibit(string Name, SceneObject Object)
{
    public Exhibit(string name, Model model)
        : this(name, new SceneObject(name) { Components = { new MeshRenderer(model.ToMesh()) } })
    {
    }

    /// <inheritdoc cref="Portrait.Yaw"/>
    public float Yaw { get; init; } = 30;

    /// <inheritdoc cref="Portrait.Pitch"/>
    public float Pitch { get; init; } = 20;

    /// <inheritdoc cref="Portrait.Subject"/>
    public Bounds? Subject { get; init; }

    /// <summary>The colour of the disc that it stands on.</summary>
    public Colour Ground { get; init; } = Palette.Grass;

    public Outdoors? Outdoors { get; init; }

    /// <summary>Above 0, the object wakes and runs this long first, for its particles or animation to show.</summary>
    public float Seconds { get; init; }
}
