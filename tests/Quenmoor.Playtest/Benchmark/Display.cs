namespace Quenmoor.Playtest.Benchmark;

/// <summary>The real window and renderer, at the default size.</summary>
internal sealed class Display : IDisposable
{
    private readonly GameWindow window = new(WindowSize.Default);
    private readonly WindowRenderer renderer;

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

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
