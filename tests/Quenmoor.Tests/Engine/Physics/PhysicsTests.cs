namespace Quenmoor.Tests.Engine;

public class PhysicsTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData(true, 0, 0, 8.0)]
    [InlineData(true, 0, 45, 7.1716)]
    [InlineData(true, 2.1, 0, null)]
    [InlineData(false, 0, 0, 8.0)]
    [InlineData(false, 1.2, 0, 8.4)]
    [InlineData(false, 2.1, 0, null)]
    public void A_ray_meets_a_shape_where_its_object_puts_it(bool isBox, float aside, float yaw, double? distance)
    {
        using var scene = new Scene();
        scene.Root.Add(new SceneObject
        {
            LocalPosition = new(aside, -4, 10),
            LocalRotation = Rotations.Yaw(yaw),
            LocalScale = new(4),
            Components = { isBox ? new BoxCollider { centre = Vector3.UnitY } : new SphereCollider { centre = Vector3.UnitY } },
        });
        Assert.Equal(distance != null, Raycaster.Cast(Ahead, 100, Raycaster.AllLayers, out var hit));
        Assert.Equal(distance ?? 0, hit.Distance, 1e-3);
    }

    [Fact]
    public void The_nearest_enabled_collider_in_the_mask_and_in_reach_is_hit()
    {
        using var scene = new Scene();
        SceneObject far = Ball(z: 9, layer: 3), near = Ball(z: 5, layer: 4), behind = Ball(z: -3, layer: 5);
        Assert.Equal(near, Hit(100, Raycaster.AllLayers));
        Assert.Equal(far, Hit(100, 1 << 3));
        Assert.Null(Hit(8, 1 << 3));
        Assert.Null(Hit(100, 1 << behind.Layer));
        near.Active = false;
        Assert.Equal(far, Hit(100, Raycaster.AllLayers));

        SceneObject Ball(float z, int layer) =>
            scene.Root.Add(new SceneObject { LocalPosition = new(0, 0, z), Layer = layer, Components = { new SphereCollider() } });

        static SceneObject? Hit(float reach, int mask) => Raycaster.Cast(Ahead, reach, mask, out var hit) ? hit.Object : null;
    }

    [Fact]
    public void A_ray_stops_at_the_first_hill_and_misses_the_ground_when_it_aims_at_the_sky()
    {
        using var scene = new Scene();
        scene.Root.Add(new GroundCollider { height = (_, z) => MathF.Max(-2, 1 - MathF.Abs(z - 20)) });
        Assert.True(Raycaster.Cast(Ahead, 1000, Raycaster.AllLayers, out var hit));
        Assert.Equal(19, hit.Point.Z, 1e-3);
        Assert.False(Raycaster.Cast(new Ray(Vector3.Zero, new(0, 0.6f, 0.8f)), 1000, Raycaster.AllLayers, out _));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_body_falls_and_comes_to_rest_on_the_ground(int framesPerSecond)
    {
        using var scene = new Scene();
        scene.Root.Add(new GroundCollider { height = (_, _) => 1 });
        var body = scene.Root.Add(new SceneObject { LocalPosition = new(0, 4, 0) }).Add(new FallingBody { restHeight = 0.2f });
        for (int frame = 0; frame < framesPerSecond / 2; frame++) scene.Step(1f / framesPerSecond);
        Assert.Equal(2.774, body.Object.Position.Y, 1e-2);
        for (int frame = 0; frame < framesPerSecond * 2; frame++) scene.Step(1f / framesPerSecond);
        Assert.True(body.IsResting);
        Assert.Equal(1.2, body.Object.Position.Y, 1e-3);
    }
}
