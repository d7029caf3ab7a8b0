/*
 * Builds a small world for navigation tests: a surface with two separate areas, put into a scene
 * that the tests step by hand. Components are put on the ground with Put, time passes through Run,
 * and the static helpers ask for points and paths, failing the test when there is no answer.
 */
namespace Quenmoor.Tests.Engine;

/// <summary>A scene with a sloping 40 m meadow that has a bite out of its north side, and a pond to its south.</summary>
internal sealed class Meadow : IDisposable
{
    public const float Clearance = 0.25f;

    /// <summary>
    /// The three points from (3.3, 20) over (0.4, 9.1) to (-3, 20) cut a wedge into the north side.
    /// The water lies flat at -1 and starts 2 m south of the meadow's edge, so the areas do not
    /// touch.
    /// </summary>
    private static readonly NavigationArea[] Areas =
    [
        new("Walkable", [new(-20, -20), new(20, -20), new(20, 20), new(3.3f, 20), new(0.4f, 9.1f), new(-3, 20), new(-20, 20)], Height),
        new("Water", [new(-10, -22), new(10, -22), new(10, -30), new(-10, -30)], (_, _) => -1),
    ];

    private readonly Scene scene = new();

    public Meadow()
    {
        scene.Failed += exception => Assert.Fail(exception.ToString());
        Surface = scene.Root.Add(new NavigationSurface { areas = Areas, clearance = Clearance });
    }

    public NavigationSurface Surface { get; }

    /// <summary>
    /// Rises 1 in 10 towards the east, from -2 at x -20 to 2 at x 20.
    /// </summary>
    public static float Height(float x, float z) => x / 10;

    public static Vector3 At(float x, float z) => new(x, Height(x, z), z);

    /// <summary>
    /// The area's name must be one of those in Areas; the mask made from it limits the search to
    /// that area.
    /// </summary>
    public static Vector3 Nearest(Vector3 point, string area = "Walkable")
    {
        Assert.True(NavigationSurface.TryFindNearest(point, NavigationSurface.AreaMask(area), out var nearest));
        return nearest;
    }

    public static NavigationPath Path(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        Assert.True(NavigationSurface.FindPath(from, to, NavigationSurface.AllAreas, path));
        return path;
    }

    public T Put<T>(T component, float x, float z, float yaw = 0) where T : Component
    {
        scene.Root.Add(new SceneObject { LocalPosition = At(x, z), LocalRotation = Rotations.Yaw(yaw), Components = { component } });
        return component;
    }

    /// <summary>
    /// Runs at least the rounded number of frames, and eachFrame is called after the step, so it
    /// sees that frame's result.
    /// </summary>
    public void Run(float seconds, int framesPerSecond = 60, Action? eachFrame = null)
    {
        for (int frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
        {
            scene.Step(1f / framesPerSecond);
            eachFrame?.Invoke();
        }
    }

    public void Dispose() => scene.Dispose();
}
