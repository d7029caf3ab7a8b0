namespace Quenmoor.Game.Screens;

/// <summary>The bars that count down the time to frame a photo. The tutorial leaves all the time in the world.</summary>
public sealed class CameraBattery : Component
{
    /// <summary>How long the camera stays on, wherever it is opened from.</summary>
    public const float Seconds = 5;

    private const float DeadShare = 0.05f;

    public required IReadOnlyList<Widget> batteryGuages;

    private float duration;
    private float currentTime;

    /// <summary>Raised in every frame of the last moments.</summary>
    public event Action? onBatteryDead;

    public void SetCameraBattery(float time)
    {
        duration = currentTime = time;
        ShowBars(batteryGuages.Count);
    }

    protected override void Update()
    {
        if (MainController.IsTutorial || currentTime <= 0)
            return;

        currentTime -= Time.Delta;
        float share = currentTime / duration;
        ShowBars(share < DeadShare ? 0 : 1 + (int)(share * batteryGuages.Count));
        if (share < DeadShare)
            onBatteryDead?.Invoke();
    }

    private void ShowBars(int count)
    {
        for (int i = 0; i < batteryGuages.Count; i++)
            batteryGuages[i].Active = i < count;
    }
}
