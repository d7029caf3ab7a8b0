/*
 * Makes the drone from one body mesh and four rotor objects, which are kept apart because they
 * spin while the body does not. Both meshes are built once and shared by the drones that Create
 * returns.
 */
namespace Quenmoor.Content.Items;

/// <summary>The friendly delivery drone. What it carries hangs from its origin.</summary>
public static class DroneModel
{
    /// <summary>
    /// Distance from the middle to a rotor's axle. Body uses it for arms, motors and rings and
    /// CreateRotor for the rotors, so they move together.
    /// </summary>
    private const double Reach = 0.44;
    private const double RotorHeight = 0.3;

    private static readonly Mesh Body = new Model()
        .Ball(Palette.Snow, (0.27, 0.17, 0.3), (0, 0.16, 0), sides: 12)
        .Dipped(Palette.Coral, (0, 0.12, 0), (0, -1, 0))
        .Ball(Palette.Iron, (0.18, 0.085, 0.12), (0, 0.19, 0.2), sides: 10)
        .Mirrored(eye => eye.Ball(Palette.Shallows.Glowing(), (0.03, 0.04, 0.02), (0.07, 0.2, 0.3), sides: 6))
        .Pole(Palette.Iron, (0, 0.3, -0.08), (0, 0.46, -0.12), 0.008)
        .Ball(Palette.Sun.Glowing(), 0.03, (0, 0.47, -0.12), sides: 6)
        .Group(default, (0, 45, 0), frame => frame.Around(4, arm => arm
            .Pole(Palette.Snow, (0, 0.16, 0.2), (0, 0.21, Reach), 0.04, end: 0.028)
            .Cylinder(Palette.Iron, 0.05, 0.12, (0, 0.17, Reach))
            .Ring(Palette.Sun, 0.19, 0.018, (0, RotorHeight, Reach), sides: 14)
            .Mirrored(stay => stay.Pole(Palette.Sun, (0, 0.2, Reach), (0.19, RotorHeight, Reach), 0.01, sides: 3))))
        .Around(3, claw => claw.Tube(Palette.Iron, [((0, 0.02, 0.03), 0.02), ((0, -0.1, 0.09), 0.018), ((0, -0.21, 0.03), 0.01)], sides: 4))
        .ToMesh();

    /// <summary>Its axle lies along x, which is what a <see cref="RotationScript"/> turns about.</summary>
    private static readonly Mesh Rotor = new Model().Group(default, (0, 0, -90), rotor => rotor
        .Cone(Palette.Coral, 0.03, 0.05)
        .Around(3, blade => blade.Ball(Palette.Iron, (0.03, 0.007, 0.08), (0, 0.005, 0.085), (0, 0, 15), sides: 6)))
        .ToMesh();

    /// <summary>
    /// The rotors go to 45, 135, 225 and 315 degrees, the same angles as the arms, which are four
    /// round in a group turned by 45.
    /// </summary>
    public static SceneObject Create() => new("Drone")
    {
        Components = { new MeshRenderer(Body) },
        Children = { Enumerable.Range(0, 4).Select(corner => CreateRotor(Rotations.Yaw(45 + 90 * corner))) },
    };

    /// <summary>
    /// The corner turns only the offset, not the rotor itself. The 90 degrees about z undo the -90
    /// in the mesh, so the axle stands upright in the drone yet still lies along the rotor's own x.
    /// </summary>
    private static SceneObject CreateRotor(Quaternion corner)
    {
        var rotor = new SceneObject("Rotor") { LocalPosition = corner.Apply((Triple)(0, RotorHeight, Reach)), LocalAngles = new(0, 0, 90) };
        rotor.Add(new MeshRenderer(Rotor) { CastsShadow = false });
        rotor.Add(new RotationScript { rotatingObject = rotor, rotationSpeed = 37 });
        return rotor;
    }
}
