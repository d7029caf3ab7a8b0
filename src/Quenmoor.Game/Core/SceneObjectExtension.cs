namespace Quenmoor.Game.Core;

public static class SceneObjectExtension
{
    /// <summary>Switches an object only when it is not that way already.</summary>
    public static void SetActiveSafe(this SceneObject sceneObject, bool value)
    {
        if (sceneObject.Active != value)
            sceneObject.Active = value;
    }
}
