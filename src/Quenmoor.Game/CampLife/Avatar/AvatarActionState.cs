namespace Quenmoor.Game.CampLife;

/// <summary>A named state of the avatar and the animation bool that shows it.</summary>
public class AvatarActionState
{
    public string stateName = "New State";
    public string animationBool = "";
}
