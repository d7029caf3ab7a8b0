namespace Quenmoor.Game.Core;

/// <summary>The developer panel's buttons, and its keys: W for wood, S for stone and G for gold.</summary>
public sealed class TestController : Component
{
    private const int Armful = 100;
    private const float Midnight = 0;
    private const float Noon = 50;

    public static void SetWood10Btn() => Press(() => CloudManager.AddCurrencyWood(Armful));

    public static void SetStone10Btn() => Press(() => CloudManager.AddCurrencyStone(Armful));

    public static void SetGold1000Btn() => Press(CloudManager.SetCurrencyMoneyGold1000);

    /// <summary>Raises the whole camp to its top level.</summary>
    public static void SetWood2Btn() => Press(CloudManager.MaxLevelCode);

    public static void ClearInventories() => Press(CloudManager.ClearInventories);

    public static void DeleteStalkCover() => Press(CloudManager.DeleteStalkCover);

    public static void ClearResources() => Press(CloudManager.ClearResources);

    public static void ActivateRainBtn() => Press(() => MainController.HoldRain(!MainController.isRaining));

    /// <summary>The next animal arrives as it would by itself: once no window stands over free play.</summary>
    public static void ActivateAnimal() => Press(() => MainController.WhenInPlay(SummonController.UnlockAnimal));

    public static void ActivateRestMode() => Press(() =>
    {
        if (GameManager.State == GameState.Main)
            MainController.ActivateRestMode(Vector3.UnitZ);
        else if (GameManager.State == GameState.Rest)
            MainController.DeactivateRestMode();
    });

    public static void NightButton() => Press(() => JumpTo(Midnight));

    public static void DayButton() => Press(() => JumpTo(Noon));

    public static void DeleteAvatarButton() => Press(CloudManager.DeleteAvatarInfo);

    public static void DeleteTutorialProgress() => Press(CloudManager.DeleteTutorialProgress);

    public static void DeleteCloudSites() => Press(CloudManager.DeleteSitesProgress);

    protected override void Update()
    {
        if (Canvas.Current?.Focus is not null)
            return;

        if (Scene.Input.WasPressed(Key.W))
            SetWood10Btn();
        if (Scene.Input.WasPressed(Key.S))
            SetStone10Btn();
        if (Scene.Input.WasPressed(Key.G))
            SetGold1000Btn();
    }

    private static void Press(Action effect)
    {
        AudioManager.PlayButtonClickSound();
        effect();
    }

    /// <summary>Every other press also stops the sky at that hour.</summary>
    private static void JumpTo(float hour)
    {
        if (MainController.Sky is { } sky)
            (sky.CycleProgress, sky.Paused) = (hour, !sky.Paused);
    }
}
