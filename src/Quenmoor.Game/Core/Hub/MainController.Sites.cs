namespace Quenmoor.Game.Core;

// The two screens of site management.
public sealed partial class MainController
{
    public SiteManageUI? siteManageUI;
    public ChangableUI? changableUI;

    public static SiteManageUI? SiteManageUI => Instance?.siteManageUI;

    public static ChangableUI? ChangableUI => Instance?.changableUI;

    public static void ActivateSiteManageUI(bool isActive) => SiteManageUI?.OpenUI(isActive, isTutorialAction: false);

    /// <summary>Site management looks at the avatar from close by; whatever is being built needs more room than that.</summary>
    public static void StepCameraBack(float distance) => Orbit?.SetTargetDistance(distance);

    /// <summary>Shows the whole of what a change on a site is about, from where nothing else hides it, beside the popup.</summary>
    /// <param name="room">The room it takes in its own frame, when that is more than what is shown of it.</param>
    public static void ShowWhileChanging(SceneObject subject, Framing framing, Bounds? room = null) =>
        Orbit?.Frame(subject, framing, room);

    /// <summary>Gives site management its own look at the avatar back.</summary>
    public static void EndShowingChange()
    {
        Orbit?.EndFraming();
        SetCameraToAvatar();
        InitCameraRotation(true);
        StepCameraBack(SiteManageDistance);
    }

    /// <summary>Keeps the camera's subject clear of a panel on the right; none gives it the whole screen again.</summary>
    public static void KeepViewClearOf(Widget? panel) => Orbit?.CoveredWidth = panel is null ? 0 : panel.Width / Canvas.Current!.Height;
}
