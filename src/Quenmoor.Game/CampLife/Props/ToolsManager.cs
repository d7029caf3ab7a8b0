namespace Quenmoor.Game.CampLife;

/// <summary>Holds the templates of the hand props and of the building effects.</summary>
public sealed class ToolsManager : Singleton<ToolsManager>
{
    /// <summary>In the order of <see cref="Tools"/>.</summary>
    public IReadOnlyList<Template> tools = [];
    public Template? explosionEffect;
    public Template? levelUpEffectTemplate;
    public float levelUpEffectDuration = 3;
    public float levelUpEffecFocusDuration = 1.5f;
    public float levelUpEffectRadiusOffset = 0.1f;
    public float levelUpEffectYOffset = 0.1f;

    public static Template? ExplosionEffect => Instance?.explosionEffect;

    public static Template? GetTool(Tools tool) => Instance?.tools.ElementAtOrDefault((int)tool);

    /// <summary>Plays the level-up effect round an object, and lets the camera look at it for a moment.</summary>
    /// <param name="visibleParentTransform">What carries the effect when <paramref name="parent"/> itself is hidden.</param>
    public static void ActivateLevelUp(SceneObject parent, SceneObject? visibleParentTransform = null)
    {
        if (Instance is not { levelUpEffectTemplate: { } template } manager)
            return;

        var size = Util.ComputeBounds(parent).Size;
        var effect = template.Create(visibleParentTransform ?? parent, parent.Position + Vector3.UnitY * manager.levelUpEffectYOffset);
        effect.LocalScale *= Math.Max(size.X, size.Z) + manager.levelUpEffectRadiusOffset;
        var marker = effect.Add(new Offset());
        MainController.SetCameraTargetOffset(marker);
        manager.After(Math.Min(manager.levelUpEffecFocusDuration, manager.levelUpEffectDuration), () =>
        {
            // Unless something newer has the camera by now.
            if (MainController.CameraTarget is null || MainController.CameraTarget == marker)
                MainController.SetCameraToAvatar();
            marker.Destroy();
        });
        manager.After(manager.levelUpEffectDuration, effect.Destroy);
    }
}
