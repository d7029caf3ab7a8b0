/*
 * Runs two visits, the second on the game that Quit returns from the first. The pauper's visit
 * shows prices out of reach and a photo that cannot be saved; the veteran's fills the balances,
 * the name and the windows to see whether large values still fit. ShootWindow serves the veteran's
 * windows.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>
/// The screens at their fullest and their emptiest: a veteran with the longest name, and a camper who can afford nothing.
/// </summary>
public sealed class ExtremesStop : Stop
{
    private const int Plenty = 987_654_321;

    protected override void Play(TestGame game)
    {
        VisitAsPauper(game);
        VisitAsVeteran(game.Quit());
    }

    private void VisitAsPauper(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 40, storesLevel: 2).Stock(gold: 12, wood: 3, stone: 0)).EnterCamp();
        game.Player.OpenSiteList();
        game.Player.PressInRow("Home camp", "Level up button");
        Shoot("poor-site-list");

        game.Player.PressInRow("Home camp", "Change button");
        // The wheel turns over the centre of the list, so that the list scrolls and not whatever
        // lies under the pointer.
        game.Player.TurnWheel(-9, MainController.ChangableUI!.scroller.ScreenRect.Centre);
        game.RunFor(seconds: 1);
        Shoot("poor-site-change");

        game.Player.Press("Close button");
        game.Player.Press("Close button");
        string photos = Path.Combine(game.Folder.Path, Captures.FolderName);
        // A plain file with the folder's name keeps the photo folder from being made, which makes
        // saving fail.
        File.WriteAllText(photos, "A file in the way of the folder.");
        game.Player.OpenPhone();
        game.Player.TakePhoto();
        game.RunFor(seconds: 0.3f);
        // Shot only 0.3 seconds after the photo, whereas the veteran's successful one gets 6
        // seconds.
        Shoot("photo-failed");
        // Clears the way again, so that later photos can be saved.
        File.Delete(photos);
    }

    private void VisitAsVeteran(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp().EarnEP(Plenty).Stock(Plenty, wood: 12_345, stone: 995)
            .SetBalance(CurrencyIds.Gem, 123_456).SetBalance(CurrencyIds.FP, Plenty).SetBalance(CurrencyIds.GarbageCount, Plenty));
        game.EnterCamp();
        game.Player.Press("Profile button");
        game.Player.Press("Rename button");
        game.Player.Type("_the_wandering_woodworm_of_windswept_west_quenmoor");
        Shoot("veteran-name");

        game.Player.Press("Save name button");
        game.Player.Press("Avatar 6");
        Shoot("veteran-avatar");

        game.Player.Press("Close button");
        game.RunFor(seconds: 1);
        Shoot("veteran-bars");

        ShootWindow(game, "veteran-sites", "Site button");
        ShootWindow(game, "veteran-items", "Item shop button");
        ShootWindow(game, "veteran-shop", "Shop button", "Supplies tab");
        ShootWindow(game, "veteran-missions", "Mission button", "Weekly tab");

        game.Player.OpenPhone();
        game.Player.TakePhoto();
        game.RunFor(seconds: 6);
        Shoot("veteran-phone");
    }

    /// <summary>
    /// Presses the buttons in order, for example the shop and then its Supplies tab, and shoots
    /// after a second. It closes the window at the end, so each call starts from the open camp.
    /// </summary>
    private void ShootWindow(TestGame game, string name, params string[] buttons)
    {
        foreach (string button in buttons)
            game.Player.Press(button);
        game.RunFor(seconds: 1);
        Shoot(name);
        game.Player.Press("Close button");
    }
}
