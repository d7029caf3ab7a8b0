namespace Quenmoor.Game.Core;

/// <summary>Shows how many frames a second the game runs at.</summary>
public sealed class DisplayFPS : Component
{
    public required Label fpsText;
    public float pollingTime = 1;

    private float time;
    private int frameCount;

    protected override void Update()
    {
        frameCount++;
        time += Time.Delta;
        if (time < pollingTime)
            return;

        fpsText.Text = $"{Maths.RoundToInt(frameCount / time)} FPS";
        frameCount = 0;
        time -= pollingTime;
    }
}
