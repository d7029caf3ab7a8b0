namespace Quenmoor.Playtest.Benchmark;

/// <summary>Every site at its top level on a rainy night, with the fires lit, four animals about and the bars shown.</summary>
public static class BusiestScene
{
    private const float Night = 92;
    private const float CameraDistance = 20;
    private const int Animals = 4;

    public static void Prepare(Server server) => server
        .BuildWholeCamp()
        .Stock(gold: 850, wood: 18, stone: 12)
        .Befriend([.. Species.All.Select(species => species.Name)]);

    public static TestGame Enter(TestGame game)
    {
        game.Prepare(Prepare).EnterCamp();
        MainController.Sky!.CycleProgress = Night;
        MainController.HoldRain(true);
        MainController.SetCameraZooming(true, CameraDistance);
        foreach (var fire in game.Scene.All<FirePlaceController>())
            fire.SetFire(fire.maxPhase, isImmediately: true);
        foreach (var food in Enum.GetValues<AnimalFoodCategory>())
            SummonController.FeedAnimal(food);
        game.RunFor(seconds: 8);
        return game;
    }

    /// <summary>A scene that has quietly become easier would flatter every figure.</summary>
    public static void Verify(TestGame game)
    {
        bool isBusy = MainController.isRaining && !MainController.IsDaytime && game.Player.CanPress("Phone button")
            && SummonController.SummonedAnimals.Count == Animals && Math.Abs(MainController.OrbitCameraDistance - CameraDistance) < 0.1f
            && game.Scene.All<FirePlaceController>() is [_, ..] fires && fires.TrueForAll(fire => fire.FuelRatio > 0);
        if (!isBusy)
            throw new InvalidOperationException("The scene is no longer the busiest one.");
    }
}
