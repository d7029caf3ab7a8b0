namespace Quenmoor.Game.Screens;

/// <summary>One model's face in the chosen skin, with a lock while it has to be bought.</summary>
public sealed class FaceRowCellView : ChoiceCellView<AvatarData>
{
    public required Picture faceImage;
    public required Widget lockObject;

    protected override void Draw(AvatarData choice)
    {
        backgroundImage.Name = $"Avatar {choice.Index + 1}";
        faceImage.Sprite = MainController.AvatarChoiceUI?.GetAvatarSprite(choice.Index, choice.SkinID)?.faceSprite;
        lockObject.Active = choice.IsLocked;
    }
}
