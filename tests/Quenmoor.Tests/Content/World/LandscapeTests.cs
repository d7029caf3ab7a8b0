/*
 * Checks that the landscape's drawn meshes, its height functions, its navigation surface and its
 * ray targets agree with one another, and that the grass and the camera respect them. Tests of the
 * land alone build a bare scene through SceneWithLandscape, while those that need a camp or a
 * camera start a TestGame. Most positions are sampled on grids or circles and compared with the
 * nearest navigable point, which Nearest looks up by area name. Behaviour over time is checked
 * after stepping the scene or running the game for some seconds.
 */
namespace Quenmoor.Tests.Content;

public class LandscapeTests
{
    /// <summary>
    /// A fully built camp has more obstacles, so its row allows a longer way to the mesh and a
    /// smaller open share.
    /// </summary>
    [Theory]
    [InlineData(false, 1.6f, 0.85f)]
    [InlineData(true, 3, 0.75f)]
    public void Every_open_spot_of_the_land_can_be_walked_to_from_the_camp(bool isAllBuilt, float obstacleReach, float openShare)
    {
        using var game = new TestGame().Prepare(server => _ = isAllBuilt ? server.BuildWholeCamp() : server).EnterCamp();
        var path = new NavigationPath();
        var (open, all) = (0, 0);
        for (float x = -18; x <= 18; x += 0.75f)
        {
            // Steps of 0.75 from -18 to 18 give 49 points each way, 2401 in all. With a share of
            // 0.85, at least 2041 of them must be open.
            for (float z = -18; z <= 18; z += 0.75f, all++)
            {
                var spot = Map.OnGround(x, z);
                var nearest = Nearest(spot, "Walkable");
                // The path goes to the nearest walkable point and not to the spot itself, which
                // may lie inside an obstacle. A complete path shows that this part of the mesh is
                // joined to the camp.
                NavigationSurface.FindPath(Map.Main.Centre, nearest, NavigationSurface.AllAreas, path);
                Assert.Equal(PathStatus.Complete, path.Status);
                Assert.True(nearest.Y > Map.SeaLevel + 0.1f, $"{nearest} is in the wash.");

                // Anything farther from the mesh than an obstacle reaches lies in a pocket that has been sealed off.
                Assert.True(Maths.FlatDistance(spot, nearest) < obstacleReach, $"Nobody can get near {spot}.");
                // The comparison is exact: a spot counts as open when the lookup hands it back
                // unmoved, in height as well.
                open += spot == nearest ? 1 : 0;
            }
        }

        Assert.True(open > all * openShare, $"Only {open} of {all} spots are open.");
    }

    [Fact]
    public void Every_slot_is_flat_and_clear()
    {
        using var scene = SceneWithLandscape();
        foreach (var slot in Map.Slots.Append(Map.WorkBench).Append(Map.WorkSpot))
        {
            // The rings stop 0.2 short of the rim. A radius of 2 gives rings at 0, 0.4, 0.8, 1.2
            // and 1.6.
            for (float reach = 0; reach < slot.Radius - 0.2f; reach += 0.4f)
            {
                for (int yaw = 0; yaw < 360; yaw += 15)
                {
                    var spot = slot.Centre + Rotations.Yaw(yaw).Apply(Vector3.UnitZ) * reach;
                    // The spots of a slot share its centre's height, so this distance in three
                    // dimensions catches a slope as well as a gap in the mesh.
                    Assert.True(Vector3.Distance(spot, Nearest(spot, "Walkable")) < 0.005f, $"{spot} is blocked or uneven.");
                }
            }
        }
    }

    [Fact]
    public void Animals_arrive_on_their_own_element()
    {
        using var scene = SceneWithLandscape();
        foreach (var (boxes, area) in new[] { (Map.LandSummonBoxes, "Walkable"), (Map.SeaSummonBoxes, "Water") })
        {
            foreach (var box in boxes)
            {
                for (int yaw = 0; yaw < 360; yaw += 30)
                {
                    // Twelve points round the box, half its size from the centre and at the
                    // centre's height.
                    var spot = box.Centre + Rotations.Yaw(yaw).Apply(Vector3.UnitZ) * box.Size / 2;
                    Assert.True(Vector3.Distance(spot, Nearest(spot, area)) < 0.3f, $"{spot} is not on {area}.");
                }
            }
        }
    }

    [Theory]
    [InlineData(4, 2.33f, -16.02f, 0)]
    [InlineData(10, 15, -6, Map.DeckHeight)]
    [InlineData(4, 0, -60, Map.SeaLevel)]
    public void A_slanting_ray_meets_sand_deck_and_sea_where_they_are_drawn(int layer, float x, float z, float height)
    {
        using var scene = SceneWithLandscape();
        var target = new Vector3(x, height, z);
        var direction = Rotations.Euler(25, 30, 0).Apply(Vector3.UnitZ);
        // The ray starts 14 units before the target and runs straight through it. The mask has a
        // single bit set, so a surface on another layer cannot answer in place of the expected
        // one.
        Assert.True(Raycaster.Cast(new Ray(target - direction * 14, direction), 1000, 1 << layer, out var hit));
        Assert.Equal(0, Vector3.Distance(target, hit.Point), 0.01);
    }

    [Fact]
    public void The_drawn_ground_is_where_feet_and_things_are_put()
    {
        using var scene = SceneWithLandscape();
        var terrain = scene.Root.Find("Terrain")!.FindAll<MeshRenderer>()
            .SelectMany(renderer => Enumerable.Range(0, renderer.PartCount).Select(part => renderer.GetPart(part).Mesh));
        foreach (var mesh in terrain)
        {
            foreach (int[] triangle in mesh.Indices.Chunk(3))
            {
                // The middle is the mean of the three corners. Corners could match the height
                // function while the flat face between them strays from it, so the face is what
                // gets measured.
                var middle = triangle.Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Vertices[corner].Position) / 3;
                // Triangles outside this rectangle are left unchecked, so a mismatch there goes
                // unnoticed.
                bool isOpenLand = middle is { X: > -19 and < 10, Z: > -19 and < 17 };
                if (isOpenLand) Assert.Equal(Map.Height(middle.X, middle.Z), middle.Y, 0.025);
            }
        }
    }

    [Fact]
    public void Grass_on_a_slot_gives_way_to_a_rug_and_comes_back_when_it_goes()
    {
        using var scene = SceneWithLandscape();
        var turf = scene.Root.Find("Wild growth")!.Children;
        var rug = scene.Root.Add(new SceneObject { LocalPosition = new(3, 0, -3) });
        // The rug is its own work position, and its mesh is 2 by 2 units, which bounds how much
        // turf it may hide.
        rug.Add(new SiteItem { siteItemID = "Rug", workPosition = rug });
        rug.Add(new MeshRenderer(new Model().Box(Palette.Coral, (2, 0.02, 2)).ToMesh()));
        RunASecond();
        Assert.InRange(turf.Count(square => !square.Active), 1, 9);

        // The rug is switched off, not removed, so the grass has to notice a change of state on an
        // object that is still in the scene.
        rug.Active = false;
        RunASecond();
        Assert.All(turf, square => Assert.True(square.Active));

        void RunASecond()
        {
            // Twenty steps of 0.05 make one second.
            for (int frame = 0; frame < 20; frame++) scene.Step(0.05f);
        }
    }

    [Fact]
    public void A_far_camera_keeps_above_the_ground_and_still_looks_at_the_camp()
    {
        using var game = TestGame.InCamp();
        var eye = Camera.Main!.Object;
        eye.Rotation = Rotations.Euler(5, 180, 0);
        // At a pitch of 5 degrees, 45 units back would raise the eye only about 3.9 above what it
        // looks at (45 × sin 5°), so rising ground can reach it.
        game.Scene.Root.Find<OrbitCameraController>()!.SetTargetDistance(45);
        game.RunFor(seconds: 5);
        Assert.True(eye.Position.Y > Map.Height(eye.Position.X, eye.Position.Z) + 2, $"{eye.Position} is in the undergrowth.");
        Assert.InRange(Maths.Angle(eye.Forward, Map.Main.Centre - eye.Position), 0, 4);
    }

    /// <summary>Deep in the forest the trees no longer fade; near its edge each one fades as the camera comes close.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(80)]
    public void Zoomed_out_and_turned_full_circle_the_camera_keeps_out_of_the_trees(float distance)
    {
        const float NearLens = 5;
        using var game = TestGame.InCamp();
        var eye = Camera.Main!.Object;
        var camera = game.Scene.Root.Find<OrbitCameraController>()!;
        var trees = game.Scene.All<MeshRenderer>().FindAll(tree => tree.Material.Kind == MaterialKind.Foliage && tree.FadesWhenInTheWay);
        camera.SetTargetDistance(distance);
        float farthest = 0;
        for (float yaw = 0; yaw < 360; yaw += 30)
        {
            eye.Rotation = Rotations.Euler(15, yaw, 0);
            camera.SetCurrentRotation();
            game.RunFor(seconds: 2);

            // The gap between the lowest height allowed to the camera and the surface below it is
            // large where the camera must stay above crowns. A small gap means that it is not over
            // such trees.
            float overTheCrowns = Map.LowestCameraHeight(eye.Position) - Map.SurfaceHeight(eye.Position.X, eye.Position.Z);
            Assert.True(overTheCrowns < 0.6f, $"Looking along {yaw}, {eye.Position} is over the deep forest.");
            // A fade of 1 means fully faded here. A tree at 0.9 still counts as solid if its box
            // comes within 5 units of the eye.
            var solid = trees.Where(tree => tree.Fade < 1 && Vector3.Distance(eye.Position, Closest(tree.Bounds, eye.Position)) < NearLens);
            Assert.True(!solid.Any(), $"Looking along {yaw}, a tree stands solid at {solid.FirstOrDefault()?.Object.Position}.");
            farthest = Math.Max(farthest, Vector3.Distance(eye.Position, camera.CurrentPosition));
        }
        // The forest may hold the camera in on some headings, so the farthest of the twelve is
        // judged: for 80, one must exceed 79.
        Assert.True(farthest > distance - 1, "Over the sea, nothing holds the camera in.");
    }

    /// <summary>
    /// A point inside the box comes back unchanged, so a tree that encloses the camera is at
    /// distance 0 and counts as near.
    /// </summary>
    private static Vector3 Closest(Bounds box, Vector3 point) => Vector3.Clamp(point, box.Min, box.Max);

    /// <summary>
    /// The caller owns the scene and disposes it.
    /// </summary>
    private static Scene SceneWithLandscape()
    {
        var scene = new Scene();
        scene.Root.Add(Landscape.Create());
        return scene;
    }

    /// <summary>
    /// Fails the calling test when the area has no point near enough, so callers can use the result
    /// unchecked.
    /// </summary>
    private static Vector3 Nearest(Vector3 point, string area)
    {
        Assert.True(NavigationSurface.TryFindNearest(point, NavigationSurface.AreaMask(area), out var nearest));
        return nearest;
    }
}
