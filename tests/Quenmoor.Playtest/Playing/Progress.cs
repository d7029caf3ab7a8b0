/*
 * Takes a snapshot of the running game's progress and compares it with another one. Read asks the
 * game's static managers, so it needs a started game, and it sorts what it finds into amounts by
 * name and plain lines of text. DifferencesFrom turns both snapshots into lines and compares
 * these, so an empty result means equal progress.
 */
namespace Quenmoor.Playtest;

/// <summary>Everything that should outlive a run, read from the running game and not from its saves.</summary>
/// <param name="Counters">By currency.</param>
/// <param name="Earned">Levels and counts, which only ever rise.</param>
/// <param name="Choices">What the player may change again: what stands where, the avatar and the name.</param>
public sealed record Progress(Dictionary<string, long> Counters, Dictionary<string, long> Earned, HashSet<string> Choices)
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so every name that the two Earned sources yield must
    /// be unique. Amounts of zero are dropped: a missing key means none.
    /// </summary>
    public static Progress Read() => new(
        CurrencyIds.All.ToDictionary(currency => currency, CounterOf),
        EarnedAtSites().Concat(EarnedElsewhere()).Where(earned => earned.Amount > 0).ToDictionary(),
        [.. ReadChoices()]);

    /// <summary>
    /// Any currency without an arm of its own gets the garbage count, so a new one needs an arm
    /// here.
    /// </summary>
    public static long CounterOf(string currency) => currency switch
    {
        CurrencyIds.Wood => ResourceManager.ResourceWood,
        CurrencyIds.Stone => ResourceManager.ResourceStone,
        CurrencyIds.Gold => PointManager.Gold,
        CurrencyIds.Gem => PointManager.Gem,
        CurrencyIds.EP => PointManager.EPoint,
        CurrencyIds.FP => PointManager.FPoint,
        _ => GarbageManager.LifetimeCount,
    };

    /// <summary>
    /// A changed amount gives two lines: a count that goes from 5 to 7 is reported as lost with 5
    /// and found with 7.
    /// </summary>
    public List<string> DifferencesFrom(Progress later) =>
        [.. Lines().Except(later.Lines()).Select(line => $"lost {line}"), .. later.Lines().Except(Lines()).Select(line => $"found {line}")];

    private IEnumerable<string> Lines() => Counters.Concat(Earned).Select(pair => $"{pair.Key} {pair.Value}").Concat(Choices);

    private static IEnumerable<(string What, long Amount)> EarnedAtSites()
    {
        foreach (string id in SiteManager.SitePresets.Select(template => template.Prototype.sitePresetID))
        {
            var standing = SiteManager.Sites.Select(site => site.preset).FirstOrDefault(preset => preset?.sitePresetID == id);
            // A preset that stands on a site is read live; only one that stands nowhere is looked
            // up by its ID, which may give null.
            var record = standing?.ToSitePresetSerialize() ?? SiteManager.GetSitePresetSerialize(id);

            // What is still being built is not done.
            if (record is null || standing is { IsAnimating: true })
                continue;

            yield return ($"{id} level", record.SiteLV);
            foreach (var part in record.SiteItemParents)
                yield return ($"{id} {part.ParentID} items", part.SiteItems.Count(item => item.isPurchased));
        }
    }

    private static IEnumerable<(string What, long Amount)> EarnedElsewhere()
    {
        yield return ("tutorial finished", MainController.IsTutorial ? 0 : 1);

        // A tutorial that resumes at the bag has the first animal arrive again.
        yield return ("animals", MainController.IsTutorial ? 0 : AnimalManager.CurrentUnlockedAnimalCount);
        yield return ("photos", DBManager.GetFeeds().Count);
        foreach (var camper in Camper.All)
            yield return ($"{camper.Id} owned", AvatarManager.HasAvatar(camper.Id) ? 1 : 0);
        foreach (var claim in EventMissionManager.EventMission)
            yield return ($"{claim.EventMissionID} claimed", claim.Timestamp > 0 ? 1 : 0);
        foreach (string id in Placeable.All.Select(item => item.Id))
        {
            // Owned adds the placed and the unplaced, so 2 placed and 1 put away count as 3 owned,
            // and moving one between them leaves that sum alone.
            int placed = ObjectsManager.GetLocatedItemsCountViaItemID(id);
            yield return ($"{id} placed", placed);
            yield return ($"{id} owned", placed + ObjectsManager.GetNotLocatedItemsCountViaItemID(id));
        }
    }

    private static IEnumerable<string> ReadChoices()
    {
        yield return $"{AvatarManager.AvatarInfo} named {CloudManager.GetPlayerName(removeHash: false, addAtMark: false)}";
        foreach (var site in SiteManager.Sites)
        {
            var parts = site.preset?.unlockTargets.Select(part => part.selectedItemID) ?? [];
            yield return $"{site.siteID}: {site.PresetName} {string.Join(' ', parts)}";
        }

        // Rounding to hundredths hides tiny drifts. Adding zero turns a negative zero into a plain
        // one, which would otherwise print as "-0" and look like a move.
        foreach (var item in GameManager.MovableObjectParent!.Children)
            yield return $"{item.Get<Item>()!.itemID} at {Vector3.Round(item.Position * 100) + Vector3.Zero}";
        foreach (var mission in DBManager.GetEventMissionSQLite())
            yield return $"{mission.MissionID} counts {EventMissionManager.CountSince(mission.MissionID!, periodStart: 0)}";
    }
}
