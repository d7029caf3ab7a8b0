/*
 * Adds the avatar manager, with a template per camper and a plain texture per skin tone, and
 * builds the title and avatar choice windows.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddAvatars()
    {
        managers.Add(new AvatarManager
        {
            avatars = [.. Camper.All.Select(camper => camper.CreateTemplate())],
            skinTextures = [.. Camper.SkinTones.Select(tone => Texture.Solid(tone))],
            avatarParent = gameManager.playerParent,
        });
    }

    /// <summary>Both fill the screen, so they come after every other window.</summary>
    private void AddTitleAndAvatarChoice()
    {
        TitleLayout.Build(screens.Windows);
        var stage = new PreviewStage();
        // The stage belongs to the scene, not to the window that shows it.
        root.Add(stage);
        hub.avatarChoiceUI = AvatarChoiceLayout.Build(screens.Windows, stage, hub.sky);
    }
}
