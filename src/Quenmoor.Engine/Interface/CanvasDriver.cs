namespace Quenmoor.Engine.Interface;

/// <summary>Gives the canvas its share of each frame before anything else runs: the pointer first, then the widgets' own motion.</summary>
internal sealed class CanvasDriver(Canvas canvas) : Singleton<CanvasDriver>
{
    private Painter? painter;

    public Canvas Canvas => canvas;

    public PointerRouter Router { get; } = new(canvas);

    public Painter Painter => painter ??= new Painter();

    protected internal override void Wake() => Scene.InputReceived += Step;

    protected internal override void OnDestroy()
    {
        Scene.InputReceived -= Step;
        painter?.Dispose();
    }

    private void Step()
    {
        Router.Route(Scene.Input);
        canvas.AnimateTree(Time.RealDelta);
    }
}
