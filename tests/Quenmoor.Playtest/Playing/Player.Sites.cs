namespace Quenmoor.Playtest;

// The site list and the change popup.
public sealed partial class Player
{
    public void OpenSiteList()
    {
        Stir();
        Press("Site button");
        game.RunFor(seconds: 0.4f);
    }

    /// <summary>Presses a button of the site list's row that shows a name, scrolling down to it if need be.</summary>
    public void PressInRow(string siteName, string button) => ScrollToAndClick(MainController.SiteManageUI!.scroller, button, () =>
        game.Scene.All<SiteManageCellView>()
            .Where(row => (row.categoryRow.Active ? row.categoryText : row.placeText).Text == siteName)
            .SelectMany(row => row.Object.Branch().OfType<Button>())
            .FirstOrDefault(candidate => candidate.Name == button));

    /// <summary>Presses the button of the change popup's entry that shows a name, scrolling down to it if need be.</summary>
    public void Choose(string entryName) => ScrollToAndClick(MainController.ChangableUI!.scroller, entryName, () =>
        game.Scene.All<ChangableCellView>().FirstOrDefault(entry => entry.itemName.Text == entryName)?.changeButton);

    private void ScrollToAndClick(Widget list, string what, Func<Button?> find)
    {
        game.RunFor(seconds: 0.4f);
        Persist($"reach {what}", () => find() is { } button && Canvas.WidgetAt(button.ScreenRect.Centre) == button, () =>
        {
            TurnWheel(-1, list.ScreenRect.Centre);
            game.RunFor(seconds: 0.6f);
        });
        Click(find()!);
    }
}
