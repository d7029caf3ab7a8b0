namespace Quenmoor.Game.Core;

/// <summary>Writes each press that the interface dropped, and why, to the developer's log: the player saw nothing happen.</summary>
public sealed class DroppedPressLog : Component
{
    public bool enableLog = true;

    private Logger? logger;
    private Canvas? canvas;

    protected override void Wake()
    {
        logger = Logger.GetLogger(nameof(DroppedPressLog), () => enableLog);
        canvas = Object as Canvas;
    }

    protected override void OnEnable()
    {
        if (canvas is not null)
            canvas.PressDropped += Write;
    }

    protected override void OnDisable()
    {
        if (canvas is not null)
            canvas.PressDropped -= Write;
    }

    private void Write(string line) => logger?.Log(line);
}
