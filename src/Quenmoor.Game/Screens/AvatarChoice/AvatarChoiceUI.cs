namespace Quenmoor.Game.Screens;

/// <summary>The screen where the player picks a model and a skin in front of a live preview, buys models, and takes a name.</summary>
public sealed partial class AvatarChoiceUI : Component
{
    private const float Noon = 50;

    public required Widget exitButton;
    public required Sky sky;

    /// <summary>The preview's camera, with its scenery and models below or beside it.</summary>
    public required SceneObject avatarChoiceCamera;

    public required Camera avatarCamera;
    public required Picture uiRawImage;
    public required AvatarSprite[] avatarSprites;

    private Action? onceAvatarChanged;
    private float dayProgress;
    private bool isDayPaused;
    private BatteryState batteryState;

    /// <param name="once">Runs after the next choice has been saved.</param>
    public void ActivateObject(Action? once)
    {
        onceAvatarChanged = once;
        Object.Active = true;
    }

    public AvatarSprite? GetAvatarSprite(int avatarID, int skinID) =>
        Array.Find(avatarSprites, sprite => sprite.avatarID == avatarID && sprite.skinID == skinID);

    /// <summary>Leaves without saving.</summary>
    public void CloseAvatarUI()
    {
        Object.Active = false;
        AudioManager.EnableAvatarListener();
        AudioManager.PlayButtonClickSound();
    }

    protected override void Wake()
    {
        CreateChoices();
        playerNameUI.Active = false;
    }

    protected override void OnEnable()
    {
        // On the first run there is no avatar to go back to.
        exitButton.Active = GameManager.Avatar is not null;
        (dayProgress, isDayPaused) = (sky.CycleProgress, sky.Paused);
        (sky.CycleProgress, sky.Paused) = (Noon, true);
        avatarChoiceCamera.Active = true;

        // An avatar that walked on behind this screen could sit down or take up the guitar, and then be replaced.
        if (GameManager.State != GameState.SNS)
        {
            GameManager.Avatar?.BeginIdle();
            MainController.HideCursor();
        }

        GameManager.SetGameState(GameState.AvatarChoice);
        AudioManager.EnableMainCameraListener();
        batteryState = BatteryManager.GetBatteryState();
        BatteryManager.SetBatteryState(BatteryState.Pause);
        ShowNames();
        (avatarIndex, skinColorIndex) = AvatarManager.AvatarInfo!;
        ShowSelection();
        faceScroller.Reload();
    }

    /// <summary>Keeps the preview the shape of its picture while the window is resized.</summary>
    protected override void AfterUpdate()
    {
        var (width, height) = (Math.Max(1, (int)uiRawImage.Width), Math.Max(1, (int)uiRawImage.Height));
        if (avatarCamera.TargetTexture is { } current && (current.Width, current.Height) == (width, height))
            return;

        avatarCamera.TargetTexture = new RenderTexture(width, height);
        uiRawImage.Sprite = avatarCamera.TargetTexture;
    }

    protected override void OnDisable()
    {
        (sky.CycleProgress, sky.Paused) = (dayProgress, isDayPaused);
        avatarChoiceCamera.Active = false;
        BatteryManager.SetBatteryState(batteryState);
        GameManager.LeaveState(GameState.AvatarChoice);

        // The bars or the phone have stayed open behind this screen, with the old face and name.
        MainController.BottomUI?.SetUserSprite();
        Scene.All<ProfileController>().ForEach(static profile => profile.SetUserSprite());
        Scene.All<SnsCellView>().ForEach(static post => post.SetUserSprite());
    }
}
