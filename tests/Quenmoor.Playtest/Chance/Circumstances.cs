/*
 * Turns a seed into the conditions of one game by taking remainders, and fills the server with the
 * matching progress. Prepare has to run before the game starts, and leaves the server untouched
 * for a new player.
 */
namespace Quenmoor.Playtest.Chance;

/// <summary>What a seed decides before its game starts. Twelve seeds in a row meet every mix of progress and services.</summary>
public sealed record Circumstances(int Seed, Beginning Beginning, int FrameRate, bool HasBadServices, bool Resizes)
{
    private static readonly int[] FrameRates = [20, 240, 30, 60, 24, 144, 45];

    /// <summary>
    /// Seed 6 gives RichCamp (6 % 4 = 2), 45 frames a second, bad services (6 % 3 = 0) and resizes
    /// (6 % 5 = 1).
    /// </summary>
    public static Circumstances Of(int seed) =>
        new(seed, (Beginning)(seed % 4), FrameRates[seed % FrameRates.Length], HasBadServices: seed % 3 == 0, Resizes: seed % 5 < 2);

    public void Prepare(Server server)
    {
        if (Beginning == Beginning.NewPlayer)
            return;

        // These dice are its own, so the draws here do not shift those of the play that follows.
        var dice = new Random(Seed);
        server.Save(AvatarInfo.SaveKey, Json.Write(new AvatarInfo(0, 0)))
            .Save(TutorialStep.SaveKey, Json.Write(new TutorialStep { stepID = TutorialSteps.End }));
        if (Beginning == Beginning.EarlyCamp)
        {
            server.BuildHome(level: dice.Next(3, 9)).Stock(gold: 1700, wood: 10, stone: 10).SetBalance(CurrencyIds.EP, 10);
            return;
        }

        if (Beginning == Beginning.WholeCamp)
            server.BuildWholeCamp(variant: dice.Next(4));
        else
            server.BuildHome(level: dice.Next(8, 30), storesLevel: dice.Next(1, 12));

        // More EP than animals, so that every full bag brings a new one.
        server.Stock(gold: 5_000_000, wood: dice.Next(3000), stone: dice.Next(3000))
            .SetBalance(CurrencyIds.Gem, 900)
            .SetBalance(CurrencyIds.EP, 900_000)
            .Befriend([.. Species.All.Take(dice.Next(2, 8)).Select(species => species.Name)]);
        // About half of the items are owned without a location; the others get angles by index,
        // 60, 105, 150 and so on.
        foreach (var (index, item) in Placeable.All.Index())
            server.Own(item.Id, dice.Next(2) == 0 ? null : LocatedInstance.At(Places.Polar(3, 45 * index + 60), Quaternion.Identity));
    }
}
