namespace Quenmoor.Playtest.Benchmark;

/// <summary>The real window and renderer, at the default size.</summary>
internal sealed class Display : IDisposable
{
    private readonly GameWindow window = new(WindowSize.Default);
    private readonly WindowRenderer renderer;
    private float referenceYaw;

    public Display()
    {
        renderer = new WindowRenderer(window);
        window.Show();
    }

    public TestGame NewGame() =>
        new(options => options with { Renderer = renderer, ScreenSize = new Vector2(window.Pixels.Width, window.Pixels.Height) });

    /// <summary>From now on a step of the game draws, and does not return before the drawing has finished.</summary>
    public void Watch(TestGame game) => game.Scene.Draw = () =>
    {
        renderer.DrawFrame(game.Scene);
        renderer.Finish();
    };

    public void Present() => window.Present();

    /// <summary>
    /// Times the scene without a game that the game's frames are measured against, in this window, from where it was left. Its
    /// buffers are let go at once, so that they count neither in the game's memory nor against it.
    /// </summary>
    public Timings TimeReference(int frames, float share)
    {
        using var reference = new ReferenceScene(window) { Yaw = referenceYaw };

        // The first frames get the driver's code for its shaders compiled.
        reference.Turn(frames / 5, share: 0);
        var timings = reference.Turn(frames, share);
        referenceYaw = reference.Yaw;
        return timings;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
