/*
 * Assembles a scene's landscape from two slow products that are kept for the whole process: the
 * terrain's meshes, made by a background task, and Shared, which gathers the scenery, sea, deck
 * and navigation areas. Create wraps them in new scene objects and materials on each call but
 * hands out the same meshes and arrays, so altering those for one scene would affect later ones.
 * Calling Preload beforehand is optional and only shortens the wait in Create.
 */
namespace Quenmoor.Content.World;

/// <summary>The land, the sea and all that grows there, with the colliders and the navigation mesh that go with them.</summary>
public static class Landscape
{
    /// <summary>
    /// Holds a task, so the first read merely starts the work and Result does the waiting. A
    /// failure stays in the task and surfaces in Create.
    /// </summary>
    private static readonly Lazy<Task<Mesh[]>> Ground = new(() => Task.Run(() => Terrain.Build().ToArray()));
    private static readonly Lazy<Shared> Pieces = new(() => new Shared(new Scenery()));

    /// <summary>Begins the slow work of <see cref="Create"/> on other threads.</summary>
    public static void Preload() => _ = (Ground.Value, Task.Run(() => Pieces.Value));

    public static SceneObject Create()
    {
        // The two slow halves are made side by side, and only for the first scene of a process.
        var ground = Ground.Value;
        // Must come after Ground.Value has sent the terrain to another thread; otherwise, without
        // Preload, the two halves would run one after the other.
        var pieces = Pieces.Value;
        var landscape = new SceneObject("Landscape")
        {
            Components = { new NavigationSurface { areas = pieces.Areas } },
            Children =
            {
                new SceneObject("Pannable ground") { Layer = 4, Components = { new GroundCollider { height = Map.SurfaceHeight } } },
                new SceneObject("Tappable ground") { Layer = 10, Components = { new GroundCollider { height = Map.SurfaceHeight } } },
                Merged("Sea", pieces.Water, castsShadow: false, MaterialKind.Water),
                Merged("Terrain", ground.Result, castsShadow: false),
                Merged("Bushes, rocks and deck", pieces.Solid, castsShadow: true),
                Merged("Undergrowth and far forest", pieces.Slight, castsShadow: false, MaterialKind.Foliage),
                new SceneObject("Wild growth") { Components = { new WildGrowth(pieces.Turves) } },
                Obstacles(pieces.Footprints),
            },
        };
        var foliage = new Material { Kind = MaterialKind.Foliage };
        // Trees stay separate objects so that each can fade by itself when it is in the way, which
        // a merged mesh could not.
        foreach (var (mesh, at, angles, size, castsShadow) in pieces.Trees)
        {
            landscape.Add(new SceneObject("Tree") { LocalPosition = at, LocalAngles = angles, LocalScale = new(size) })
                .Add(new MeshRenderer(mesh) { Material = foliage, CastsShadow = castsShadow, FadesWhenInTheWay = true });
        }
        return landscape;
    }

    private static SceneObject Merged(string name, Mesh[] chunks, bool castsShadow, MaterialKind kind = MaterialKind.Lit)
    {
        var renderer = new MeshRenderer { CastsShadow = castsShadow, Material = new Material { Kind = kind } };
        foreach (var chunk in chunks) renderer.AddPart(chunk);
        return new SceneObject(name) { Components = { renderer } };
    }

    private static SceneObject Obstacles((Vector2 Centre, float Radius)[] footprints)
    {
        const float RailThickness = 0.1f;
        var obstacles = new SceneObject("Obstacles");
        foreach (var (centre, radius) in footprints) obstacles.Add(NavigationObstacle.Circle(radius, new(centre.X, 0, centre.Y)));
        // Pairs the four corners into three legs without joining the last to the first, so the
        // open side stays passable.
        foreach (var (from, to) in DeckModel.Railing.Zip(DeckModel.Railing.Skip(1)))
        {
            // Relies on legs that run along x or z: the first becomes 4.3 by 0.1 m. A slanting leg
            // would block its whole bounding rectangle.
            var (size, middle) = (Vector2.Abs(to - from) + new Vector2(RailThickness), (from + to) / 2);
            obstacles.Add(NavigationObstacle.Box(size.X, size.Y, new(middle.X, 0, middle.Y)));
        }
        return obstacles;
    }

    /// <summary>What every scene's landscape has in common.</summary>
    private sealed class Shared(Scenery scenery)
    {
        public NavigationArea[] Areas { get; } = Map.CreateAreas();
        public Mesh[] Water { get; } = Sea.Build();
        public Mesh[] Solid { get; } = [.. scenery.Solid.ToMeshes(), DeckModel.Build()];
        public Mesh[] Slight { get; } = scenery.Slight.ToMeshes();
        public Turf[] Turves { get; } = [.. scenery.Turves];
        public Tree[] Trees { get; } = [.. scenery.Trees];

        /// <summary>
        /// Drops footprints that lie wholly in the forest, beyond the walkable outline: with its
        /// centre 1 m inside, a radius of 1.5 is kept and one of 0.8 is not.
        /// </summary>
        public (Vector2 Centre, float Radius)[] Footprints { get; } =
            [.. scenery.Footprints.Where(footprint => Map.IntoForest(footprint.Centre) < footprint.Radius)];
    }
}
