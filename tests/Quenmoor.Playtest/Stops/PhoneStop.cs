/*
 * Saves a few animals as already unlocked, feeds a dog and lets 20 seconds pass, then walks
 * through the phone. The empty feed has to be photographed before the first photo is taken.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>Two photos with the beagle, and then every page of the phone.</summary>
public sealed class PhoneStop : Stop
{
    protected override void Play(TestGame game)
    {
        // Each saved animal takes its species' food as its category, the same kind of value that
        // FeedAnimal is given below.
        var friends = Species.All.Take(3)
            .Select(kind => new AnimalSerialize { AnimalID = kind.Id, isUnlocked = true, category = kind.Food });
        game.Prepare(server => server
            .Save(AnimalManager.SaveKey, Json.Write(new AnimalList { Animals = [.. friends] }))
            .BuildHome(level: 30, storesLevel: 5)
            .SetBalance(CurrencyIds.FP, 4200)
            .SetBalance(CurrencyIds.Gold, 350)).EnterCamp();
        SummonController.FeedAnimal(AnimalFoodCategory.Dog);
        game.RunFor(seconds: 20);

        game.Player.OpenPhone();
        game.RunFor(seconds: 2);
        Shoot("phone-empty");
        game.Player.TakePhoto();
        game.Player.OpenCamera();
        game.RunFor(seconds: 1);
        Shoot("snapshot");
        game.Player.Press("Shutter button");
        game.RunFor(seconds: 6);
        Shoot("phone-feed");

        foreach (string page in (string[])["Music", "Pets", "Settings"])
        {
            game.Player.Press($"{page} tab");
            Shoot($"phone-{page.ToLowerInvariant()}");
        }
    }
}
