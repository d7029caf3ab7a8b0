namespace Quenmoor.Playtest.Benchmark;

/// <summary>Rebuilds the navigation mesh after each whole site has appeared, which is more than any one build changes.</summary>
internal static class NavigationTrial
{
    public static IEnumerable<Figure> Run()
    {
        using var game = BusiestScene.Enter(new TestGame());
        var surface = MainController.NavigationSurface!;
        var rebuilds = new Timings();
        foreach (var site in game.Scene.All<SitePreset>().ToList())
        {
            site.Object.Active = false;
            surface.Rebuild();
            site.Object.Active = true;
            rebuilds.Time(surface.Rebuild);
        }

        return [new("nav_rebuild_ms", rebuilds.Longest, Budget: 30)];
    }
}
