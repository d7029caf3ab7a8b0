namespace Quenmoor.Tests.Game.Building;

/// <summary>What the tests of the camp's sites share.</summary>
public abstract class SiteTest
{
    protected const string HomeRow = "Home camp";
    protected const string LevelUp = "Level up button";
    protected const string Change = "Change button";
    protected const string Close = "Close button";

    protected static SitePreset Home => SiteManager.GetSite(SiteCategory.Main)!.preset!;

    protected static Site Forest => SiteManager.GetSite(SiteCategory.Forest)!;

    protected static (long Gold, int Wood, int Stone) Holdings =>
        (PointManager.Gold, ResourceManager.ResourceWood, ResourceManager.ResourceStone);

    /// <summary>A camp with the site list open.</summary>
    protected static TestGame Managing(Action<Server> progress)
    {
        var game = new TestGame().Prepare(progress).EnterCamp();
        game.Player.OpenSiteList();
        return game;
    }

    /// <summary>Progress with enough of everything for any early price.</summary>
    protected static Server Rich(Server server, int homeLevel) => server.BuildHome(homeLevel, storesLevel: 60).Stock(50_000, 300, 300);

    protected static (long, int, int) After((long Gold, int Wood, int Stone) held, List<SiteItemCost> price) => (
        held.Gold - price.Where(cost => cost.IsGold).Sum(cost => cost.amount),
        held.Wood - price.Where(cost => cost.IsWood).Sum(cost => cost.amount),
        held.Stone - price.Where(cost => cost.IsStone).Sum(cost => cost.amount));

    /// <summary>Chooses an entry of the change popup, and waits until the popup is back after the change.</summary>
    protected static void Swap(TestGame game, string entry)
    {
        game.Player.Choose(entry);
        game.RunUntil(() => MainController.ChangableUI!.Object.Active);
        game.RunFor(seconds: 0.5f);
    }

    protected static SiteItemParent Part(string name) => Home.unlockTargets.Single(part => part.partsName == name);

    protected static string[] Shown(SiteItemParent part) => [.. part.items.Where(item => item.Object.Active).Select(item => item.itemName)];
}
