using static Quenmoor.Tests.Engine.Meadow;

namespace Quenmoor.Tests.Engine;

public class NavigationSurfaceTests
{
    [Theory]
    [InlineData("Walkable", 5, 5, 5, 0.5f, 5)]
    [InlineData("Walkable", 500, -3, 20, 2, -3)]
    [InlineData("Walkable", 0, -25, 0, 0, -20)]
    [InlineData("Water", 4, 12, 4, -1, -22)]
    public void The_nearest_point_lies_on_the_named_area(string area, float x, float z, float nearX, float nearY, float nearZ)
    {
        using var meadow = new Meadow();
        Assert.Equal(0, Vector3.Distance(new(nearX, nearY, nearZ), Nearest(new(x, 9, z), area)), 1e-3);
    }

    [Fact]
    public void An_unknown_area_has_no_points_and_no_paths()
    {
        using var meadow = new Meadow();
        var path = Path(At(0, 0), At(1, 1));
        Assert.False(NavigationSurface.TryFindNearest(At(0, 0), NavigationSurface.AreaMask("Lava"), out _));
        Assert.False(NavigationSurface.FindPath(At(0, 0), At(1, 1), NavigationSurface.AreaMask("Lava"), path));
        Assert.Equal((PathStatus.Invalid, 0), (path.Status, path.Corners.Count));
    }

    [Fact]
    public void A_path_is_straight_in_the_open_and_taut_round_the_border()
    {
        using var meadow = new Meadow();
        Assert.Equal([At(-17, -15), At(13, 4)], Path(At(-17, -15), At(13, 4)).Corners);

        var round = Path(At(-8, 18), At(8, 18));
        Assert.Equal((PathStatus.Complete, 3), (round.Status, round.Corners.Count));
        Assert.Equal(0, Vector3.Distance(At(0.4f, 9.1f), round.Corners[1]), 1e-2);
    }

    [Fact]
    public void A_path_into_the_water_is_partial_and_ends_on_the_shore()
    {
        using var meadow = new Meadow();
        var path = Path(At(0, 0), At(0, -25));
        Assert.Equal((PathStatus.Partial, At(0, -20)), (path.Status, path.Corners[^1]));
    }

    [Fact]
    public void An_obstacle_blocks_only_while_it_is_enabled_and_where_it_was_last_built()
    {
        using var meadow = new Meadow();
        var wall = meadow.Put(NavigationObstacle.Box(width: 7.5f, depth: 1.5f), 0, 0, yaw: 90);
        Assert.Equal(12, FlatLength(Path(At(-4, 0), At(4, 0))), 1e-2);

        wall.Enabled = false;
        Assert.Equal(8, FlatLength(Path(At(-4, 0), At(4, 0))), 1e-2);

        wall.Enabled = true;
        Assert.NotEqual(At(0, 0), Nearest(At(0, 0)));
        wall.Object.Position = At(10, 0);
        meadow.Surface.Rebuild();
        Assert.Equal(At(0, 0), Nearest(At(0, 0)));
        Assert.NotEqual(At(10, 0), Nearest(At(10, 0)));

        wall.Object.Destroy();
        Assert.Equal(At(10, 0), Nearest(At(10, 0)));
    }

    [Fact]
    public void A_ground_of_its_own_is_cut_round_the_obstacles_given_and_leaves_the_walkers_ground_alone()
    {
        using var meadow = new Meadow();
        var wall = meadow.Put(NavigationObstacle.Box(width: 7.5f, depth: 1.5f), 0, 0, yaw: 90);
        wall.Enabled = false;
        int version = meadow.Surface.Version;
        var ground = meadow.Surface.NewGround();
        var path = new NavigationPath();

        Assert.True(ground.CutAround([wall]).FindPath(At(-4, 0), At(4, 0), NavigationSurface.AllAreas, path));
        Assert.Equal(12, FlatLength(path), 1e-2);
        wall.Object.Position = At(10, 0);
        Assert.True(ground.CutAround([wall]).TryFindNearest(At(0, 0), NavigationSurface.AllAreas, out var open));
        Assert.Equal(At(0, 0), open);
        Assert.True(ground.CutAround([]).FindPath(At(6, 0), At(14, 0), NavigationSurface.AllAreas, path));
        Assert.Equal(8, FlatLength(path), 1e-2);

        Assert.Equal(8, FlatLength(Path(At(6, 0), At(14, 0))), 1e-2);
        Assert.Equal(version, meadow.Surface.Version);
    }

    [Fact]
    public void A_sealed_pocket_is_never_the_nearest_point()
    {
        using var meadow = new Meadow();
        foreach (var (x, z) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }) meadow.Put(NavigationObstacle.Circle(0.55f), x, z);
        var nearest = Nearest(At(0, 0));
        Assert.True(nearest.Flat().Length() > 1);
        Assert.Equal(PathStatus.Complete, Path(At(10, 0), nearest).Status);
        Assert.Equal(PathStatus.Partial, Path(At(10, 0), At(0, 0)).Status);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Paths_through_a_thicket_touch_nothing_and_are_short(int seed, bool onGridLines)
    {
        using var meadow = new Meadow();
        var random = new Random(seed);
        var trunks = Plant(meadow, random, onGridLines);
        float walked = 0, asTheCrowFlies = 0;
        for (int trip = 0; trip < 150; trip++)
        {
            Vector3 from = Nearest(Somewhere(random, onGridLines)), to = Nearest(Somewhere(random, onGridLines));
            var path = Path(from, to);
            Assert.Equal(PathStatus.Complete, path.Status);
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                float room = trunks.Min(trunk =>
                    Vector2.Distance(trunk.Centre, Plan.NearestOnSegment(trunk.Centre, Plan.Of(a), Plan.Of(b))) - trunk.Radius);
                Assert.True(room > Clearance - 0.01f, $"The way from {from} to {to} passes {room} m from an obstacle.");
            }
            walked += path.Length;
            asTheCrowFlies += Vector3.Distance(from, to);
        }
        Assert.InRange(walked / asTheCrowFlies, 1, 1.12);
    }

    [Fact]
    public void A_mesh_built_bit_by_bit_gives_the_same_answers_as_one_built_at_once()
    {
        var (atOnce, bitByBit) = (Survey(rebuildOften: false), Survey(rebuildOften: true));
        Assert.Equal(atOnce, Survey(rebuildOften: false));
        Assert.All(atOnce.Zip(bitByBit), pair => Assert.Equal(pair.First, pair.Second, pair.First * 0.03));

        static float[] Survey(bool rebuildOften)
        {
            using var meadow = new Meadow();
            var random = new Random(4);
            Plant(meadow, random, onGridLines: false, rebuildOften ? meadow.Surface.Rebuild : null);
            return [.. Enumerable.Range(0, 40).Select(_ => Path(Nearest(Somewhere(random, false)), Somewhere(random, false)).Length)];
        }
    }

    [Fact]
    public void The_same_obstacles_listed_in_another_order_give_the_same_ways()
    {
        using var meadow = new Meadow();
        var random = new Random(5);
        List<NavigationObstacle> thicket = [];
        for (int i = 0; i < 120; i++)
        {
            var at = Somewhere(random, onGridLines: false);
            float size = 0.2f + random.NextSingle() * 0.8f;
            var obstacle = i % 2 == 0 ? NavigationObstacle.Circle(size) : NavigationObstacle.Box(size * 2, size * 5);
            thicket.Add(meadow.Put(obstacle, at.X, at.Z, yaw: random.Next(360)));
        }

        // As a camp is built up in play, and as the scene lists the same camp once it is loaded.
        var asBuilt = meadow.Surface.NewGround().CutAround(thicket);
        var asLoaded = meadow.Surface.NewGround().CutAround(Enumerable.Reverse(thicket));
        for (int trip = 0; trip < 60; trip++)
        {
            Vector3 from = Nearest(Somewhere(random, false)), to = Somewhere(random, false);
            NavigationPath one = new(), other = new();
            Assert.True(asBuilt.FindPath(from, to, NavigationSurface.AllAreas, one));
            Assert.True(asLoaded.FindPath(from, to, NavigationSurface.AllAreas, other));
            Assert.Equal(one.Corners.Count, other.Corners.Count);
            Assert.Equal(one.Length, other.Length, 1e-3);
            Assert.Equal(one.Corners, other.Corners);
        }
    }

    private static float FlatLength(NavigationPath path) => path.Corners.Zip(path.Corners.Skip(1), Maths.FlatDistance).Sum();

    /// <summary>Whole metres put edges and corners exactly on each other and on the borders of the tiles.</summary>
    private static Vector3 Somewhere(Random random, bool onGridLines) => onGridLines
        ? At(random.Next(-20, 21), random.Next(-20, 21))
        : At(random.NextSingle() * 40 - 20, random.NextSingle() * 40 - 20);

    private static List<(Vector2 Centre, float Radius)> Plant(Meadow meadow, Random random, bool onGridLines, Action? afterEach = null)
    {
        List<(Vector2, float)> trunks = [];
        for (int i = 0; i < 200; i++)
        {
            var at = Somewhere(random, onGridLines);
            float radius = onGridLines ? 0.25f : 0.1f + random.NextSingle() * 0.5f;
            var obstacle = i % 2 == 0 ? NavigationObstacle.Circle(radius) : NavigationObstacle.Box(radius * 2, radius * 6);
            meadow.Put(obstacle, at.X, at.Z, yaw: onGridLines ? 90 * random.Next(2) : random.Next(360));
            trunks.Add((Plan.Of(at), radius));
            afterEach?.Invoke();
        }
        return trunks;
    }
}
