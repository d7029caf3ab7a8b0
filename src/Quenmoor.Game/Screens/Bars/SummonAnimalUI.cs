namespace Quenmoor.Game.Screens;

/// <summary>The banner that introduces a newly unlocked animal.</summary>
public sealed class SummonAnimalUI : SlidingPanel
{
    public required Label nameText;

    protected override Ease SlideEase => Ease.Linear;

    public void OpenUI(bool isOpen, string animalName)
    {
        if (isOpen && animalName.Length > 0)
            nameText.Text = animalName;
        OpenUI(isOpen);
    }

    public void CloseUI() => OpenUI(false);

    protected override void OnOpening() => MainController.PinVisible(false);

    /// <summary>The pins return with the bars: a menu opened during the slide would otherwise remember them as hidden.</summary>
    protected override void OnClosing()
    {
        SummonController.FinishSummonAnimal();
        MainController.PinVisible(true);
    }
}
