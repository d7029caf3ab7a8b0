using System.Text;
using System.Text.RegularExpressions;

namespace Quenmoor.Game.Cloud;

// Saved entries that cannot be read. The player may start just those afresh, and a copy of each stays in the data folder.
public sealed partial class CloudManager
{
    /// <summary>Where the copies of damaged entries are kept, in the data folder.</summary>
    public const string DamagedFolderName = "Damaged saves";

    private static readonly LocalizedText EntriesDamaged = new("msg_load_damaged");
    private static readonly LocalizedText CopyFailed = new("msg_load_damaged_copy_failed");
    private static readonly LocalizedText LastEntry = new("label_entry_last");
    private static readonly LocalizedText AvatarEntry = new("label_entry_avatar");
    private static readonly LocalizedText SitesEntry = new("label_entry_sites");
    private static readonly LocalizedText PresetEntry = new("label_entry_preset");
    private static readonly LocalizedText OtherPresetEntry = new("label_entry_other_preset");
    private static readonly LocalizedText AnimalsEntry = new("label_entry_animals");
    private static readonly LocalizedText TutorialEntry = new("label_entry_tutorial");
    private static readonly LocalizedText DailyMissionEntry = new("label_entry_daily_mission");
    private static readonly LocalizedText WeeklyMissionEntry = new("label_entry_weekly_mission");
    private static readonly LocalizedText RewardsEntry = new("label_entry_rewards");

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
    private void ThrowIfDamaged(SavedEntries saved)
    {
        damagedEntries = saved.Unresolved;
        saved.ThrowIfDamaged();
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
                await TryWrite(CloudSaveData.DeleteAsync(key), $"Clearing \"{key}\"", explain: true);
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
        string list = names.Length > 1 ? LastEntry.Format(string.Join(", ", names[..^1]), names[^1]) : names[0];
        return EntriesDamaged.Format(list, DamagedFolder);
    }

    private static string PlainNameOf(string key) => key switch
    {
        AvatarInfo.SaveKey => AvatarEntry,
        SiteManager.SaveKey => SitesEntry,
        AnimalManager.SaveKey => AnimalsEntry,
        TutorialStep.SaveKey => TutorialEntry,
        _ when key.StartsWith(SiteManager.PresetKeyPrefix, StringComparison.Ordinal) =>
            SiteManager.GetSitePreset(key) is { } preset ? PresetEntry.Format(preset.Prototype.defaultSiteName) : OtherPresetEntry,
        _ when key.StartsWith(RewardKeyPrefix, StringComparison.Ordinal) => RewardsEntry,
        _ when EventMissionManager.IsDaily(key) => DailyMissionEntry,
        _ => WeeklyMissionEntry,
    };
}
