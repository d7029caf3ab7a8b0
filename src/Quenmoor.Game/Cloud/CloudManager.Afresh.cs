using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SQLite;

namespace Quenmoor.Game.Cloud;

// Saved entries that cannot be read. The player may start just those afresh, and a copy of each stays in the data folder.
public sealed partial class CloudManager
{
    /// <summary>Where the copies of damaged entries are kept, in the data folder.</summary>
    public const string DamagedFolderName = "Damaged saves";

    /// <summary>Names a mission's count, kept on this computer, apart from its claim under the mission's own id.</summary>
    private const string CountKeyPrefix = "COUNT_";

    private static readonly LocalizedText EntriesDamaged = new("msg_load_damaged");
    private static readonly LocalizedText CopyFailed = new("msg_load_damaged_copy_failed");
    private static readonly LocalizedText AvatarEntry = new("label_entry_avatar");
    private static readonly LocalizedText SitesEntry = new("label_entry_sites");
    private static readonly LocalizedText PresetEntry = new("label_entry_preset");
    private static readonly LocalizedText OtherPresetEntry = new("label_entry_other_preset");
    private static readonly LocalizedText AnimalsEntry = new("label_entry_animals");
    private static readonly LocalizedText TutorialEntry = new("label_entry_tutorial");
    private static readonly LocalizedText DailyMissionEntry = new("label_entry_daily_mission");
    private static readonly LocalizedText WeeklyMissionEntry = new("label_entry_weekly_mission");
    private static readonly LocalizedText DailyCountEntry = new("label_entry_daily_count");
    private static readonly LocalizedText WeeklyCountEntry = new("label_entry_weekly_count");
    private static readonly LocalizedText RewardsEntry = new("label_entry_rewards");

    private static readonly Dictionary<string, LocalizedText> BalanceEntries = new()
    {
        [CurrencyIds.Gold] = new("label_entry_gold"),
        [CurrencyIds.Gem] = new("label_entry_gems"),
        [CurrencyIds.Wood] = new("label_entry_wood"),
        [CurrencyIds.Stone] = new("label_entry_stone"),
        [CurrencyIds.EP] = new("label_entry_ep"),
        [CurrencyIds.FP] = new("label_entry_fp"),
        [CurrencyIds.GarbageCount] = new("label_entry_garbage"),
    };

    /// <summary>A key may become part of a file name only in these letters.</summary>
    private static readonly Regex UnsafeInFileName = new("[^A-Za-z0-9_-]");

    private readonly HashSet<string> entriesToStartAfresh = [];
    private readonly Dictionary<string, string> freshTexts = [];
    private Dictionary<string, string> damagedEntries = [];

    /// <summary>Whether the last load stopped at damaged entries, which <see cref="StartAfresh"/> can get past.</summary>
    public static bool CanStartAfresh => Instance is { damagedEntries.Count: > 0 };

    /// <summary>The folder of the copies of damaged entries.</summary>
    public static string DamagedFolder => Services.Folder.PathOf(DamagedFolderName);

    /// <summary>Keeps a copy of each damaged entry, and loads again with fresh ones in their place. Nothing else changes.</summary>
    public static void StartAfresh()
    {
        if (Instance is not { CanLoad: true } cloud || !CanStartAfresh)
            return;

        try
        {
            foreach (var (key, text) in cloud.damagedEntries)
                KeepCopy(key, text);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            cloud.ReportFailure("Keeping a copy of a damaged entry", error);
            cloud.onLoadFailed?.Invoke(CopyFailed);
            return;
        }

        cloud.entriesToStartAfresh.UnionWith(cloud.damagedEntries.Keys);
        cloud.damagedEntries = [];
        cloud.LoadProgress(isForceAnonymous: false).Forget();
    }

    /// <exception cref="UnreadableEntryException">Some entry is damaged, and the player has not chosen to start it afresh.</exception>
    private void ThrowIfDamaged(SavedEntries saved, IReadOnlyDictionary<string, string> impossible)
    {
        damagedEntries = saved.Unresolved;
        foreach (var (key, text) in impossible.Where(value => !entriesToStartAfresh.Contains(value.Key)))
            damagedEntries[key] = text;
        saved.ThrowIfDamaged();
        if (damagedEntries.Keys.FirstOrDefault() is { } first)
            throw new UnreadableEntryException(first, new InvalidDataException($"No play leaves {damagedEntries[first]}."));
    }

    /// <summary>
    /// Balances and mission counts that no play can have left, such as a negative one, with their stored texts. Like a damaged
    /// entry, each stops the load until the player starts it afresh.
    /// </summary>
    private static Dictionary<string, string> ImpossibleValues(IReadOnlyList<CurrencyBalance> balances)
    {
        Dictionary<string, string> impossible = [];
        foreach (var balance in balances.Where(balance => !CurrencyIds.IsPossible(balance.Id, balance.Amount)))
            impossible[balance.Id] = balance.Amount.ToString(CultureInfo.InvariantCulture);

        // The missions read the first row of each id, and so is it judged.
        foreach (var row in DBManager.GetEventMissionSQLite().DistinctBy(row => row.MissionID).Where(row => row.Count < 0))
            impossible[CountKeyPrefix + row.MissionID] = Json.Write(row);
        return impossible;
    }

    /// <summary>The balances to hand over: one that is started afresh begins again at 0.</summary>
    private static List<CurrencyBalance> AfreshWhereImpossible(
        IReadOnlyList<CurrencyBalance> balances, IReadOnlyDictionary<string, string> impossible) =>
        [.. balances.Select(balance => impossible.ContainsKey(balance.Id) ? balance with { Amount = 0 } : balance)];

    /// <summary>Stores the fresh balances and counts before they are handed over, since the missions read theirs from the disk.</summary>
    /// <exception cref="ServiceException">One could not be stored; the load may be tried again.</exception>
    private static async Task MendStartedAfresh(IReadOnlyDictionary<string, string> impossible)
    {
        foreach (var (key, text) in impossible)
        {
            if (!key.StartsWith(CountKeyPrefix, StringComparison.Ordinal))
            {
                await Economy.SetBalanceAsync(key, 0);
                continue;
            }

            var row = Json.Read<EventMissionSQLite>(text);
            row.Count = 0;
            try
            {
                DBManager.UpdateData(row);
            }
            catch (SQLiteException error)
            {
                throw new ServiceException(StorageFailure.Of(error) ?? ServiceError.StorageFailed, error.Message, error);
            }
        }
    }

    /// <summary>Remembers the fresh record that is to replace a damaged entry once the load is through.</summary>
    private T? KeepFresh<T>(string key, T? record) where T : class
    {
        if (record is not null)
            freshTexts[key] = Json.Write(record);
        return record;
    }

    /// <summary>Stores the fresh records, so that the next start finds no damage. An entry without one is cleared.</summary>
    private async Task ReplaceStartedAfresh(SavedEntries saved)
    {
        foreach (string key in saved.Damaged.Where(saved.IsStartedAfresh))
        {
            if (freshTexts.Remove(key, out string? fresh))
                await UploadToCloud(key, fresh);
            else
                await Save(key, json: null);
        }

        entriesToStartAfresh.Clear();
    }

    /// <summary>A second damage of the same entry gets a file of its own, and the first copy stays.</summary>
    private static void KeepCopy(string key, string text)
    {
        string stem = $"{UnsafeInFileName.Replace(key, "_")} {Scene.Get<TimeProvider>().GetLocalNow():yyyy-MM-dd HH-mm-ss}";
        string path = Services.Folder.PathOf(DamagedFolderName, stem + ".txt");
        for (int number = 2; File.Exists(path); number++)
            path = Services.Folder.PathOf(DamagedFolderName, $"{stem} ({number}).txt");
        SafeFile.Write(path, Encoding.UTF8.GetBytes(text));
    }

    private string DamageMessage()
    {
        string[] names = [.. damagedEntries.Keys.Select(PlainNameOf).Distinct()];
        return EntriesDamaged.Format(InWords(names), DamagedFolder);
    }

    private static string PlainNameOf(string key) => key switch
    {
        AvatarInfo.SaveKey => AvatarEntry,
        SiteManager.SaveKey => SitesEntry,
        AnimalManager.SaveKey => AnimalsEntry,
        TutorialStep.SaveKey => TutorialEntry,
        _ when BalanceEntries.TryGetValue(key, out var balance) => balance,
        _ when key.StartsWith(CountKeyPrefix, StringComparison.Ordinal) =>
            EventMissionManager.IsDaily(key) ? DailyCountEntry : WeeklyCountEntry,
        _ when key.StartsWith(SiteManager.PresetKeyPrefix, StringComparison.Ordinal) =>
            SiteManager.GetSitePreset(key) is { } preset ? PresetEntry.Format(preset.Prototype.defaultSiteName) : OtherPresetEntry,
        _ when key.StartsWith(RewardKeyPrefix, StringComparison.Ordinal) => RewardsEntry,
        _ when EventMissionManager.IsDaily(key) => DailyMissionEntry,
        _ => WeeklyMissionEntry,
    };
}
