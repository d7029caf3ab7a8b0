/*
 * Gives static access to the avatar choice window, null without hub or window.
 */
namespace Quenmoor.Game.Core;

public sealed partial class MainController
{
    public AvatarChoiceUI? avatarChoiceUI;

    public static AvatarChoiceUI? AvatarChoiceUI => Instance?.avatarChoiceUI;
}
