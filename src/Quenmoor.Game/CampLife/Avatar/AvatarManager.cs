namespace Quenmoor.Game.CampLife;

/// <summary>The avatars a player can be, which of them are owned, and the one that stands in the camp.</summary>
public sealed class AvatarManager : Singleton<AvatarManager>
{
    public required Template<AvatarController>[] avatars;
    public required Texture[] skinTextures;
    public required SceneObject avatarParent;

    private readonly List<string> purchasedAvatarIDs = [];
    private AvatarInfo avatarInfo = new(0, 0);

    /// <summary>The first model in the first skin until a choice has been applied.</summary>
    public static AvatarInfo? AvatarInfo => Instance?.avatarInfo;

    /// <summary>The id of everything in the player's inventory, placeable items included.</summary>
    public static IReadOnlyList<string> PurchasedAvatarIDs => Instance!.purchasedAvatarIDs;

    public static int NumberOfAvatars => Instance?.avatars.Length ?? 0;

    /// <summary>Where the avatar stands when the game starts.</summary>
    public static Vector3? StartSpot => Instance?.avatarParent.Position;

    public static void AddAvatarID(string avatarID) => Instance!.purchasedAvatarIDs.Add(avatarID);

    public static bool HasAvatar(string avatarID) => PurchasedAvatarIDs.Contains(avatarID);

    public static bool HasAvatar(int index) => HasAvatar(Instance!.avatars[index].Prototype.avatarID);

    public static Template<AvatarController>? GetAvatar(int index) => Instance?.avatars.ElementAtOrDefault(index);

    public static Texture? GetSkinTexture(int index) => Instance?.skinTextures.ElementAtOrDefault(index);

    /// <summary>Replaces the avatar in the camp; false, and no change, for a model or skin that does not exist.</summary>
    public static bool SetAvatarInfo(AvatarInfo value, bool forceAudio)
    {
        if (Instance is not { } roster || GetAvatar(value.AvatarID) is not { } template || GetSkinTexture(value.SkinID) is not { } skin)
        {
            Logger.Error("(AvatarManager) SetAvatarInfo - Invalid value");
            return false;
        }

        var previous = GameManager.Avatar;
        var avatar = template.Create(roster.avatarParent);
        roster.avatarInfo = value;
        ApplySkin(avatar.Object, skin);

        // A garbage run goes on with the new avatar; without the bag the drone would pay nothing.
        if (previous?.LeftHandTool is { IsDestroyed: false } bag)
        {
            bool isCarried = bag.Parent == previous.leftHandGrabPosition;
            avatar.LeftHandTool = isCarried ? avatar.leftHandGrabPosition.Add(bag) : bag;
        }

        previous?.Object.Destroy();
        avatar.BeginIdle();
        if (forceAudio)
            avatar.Object.Find<AudioListener>()?.Enabled = true;
        return true;
    }

    /// <summary>Applies the saved choice. Without a usable one the player gets to choose.</summary>
    public static void LoadFromCloud(AvatarInfo? saved)
    {
        if (saved is not null && SetAvatarInfo(saved, forceAudio: false))
            return;

        if (GameManager.State == GameState.Main)
            MainController.AvatarChoiceUI?.ActivateObject(null);
        else
            MainController.AddStepNeeds(StepNeeds.AvatarChoice);
    }

    public static void ApplySkin(SceneObject model, Texture? skin)
    {
        foreach (var material in model.Find<MeshRenderer>()?.Materials ?? [])
            material.SetTexture(Material.MainTex, skin);
    }
}
