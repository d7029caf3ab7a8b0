namespace Quenmoor.Game.Building;

// The claims mirror the entries that the server writes when it pays a reward.
public sealed partial class EventMissionManager
{
    private List<EventMission> eventMission = [];
    private Action? onLoaded;

    /// <summary>The claims and the counts have been loaded again.</summary>
    public static event Action OnLoaded
    {
        add => Instance?.onLoaded += value;
        remove => Instance?.onLoaded -= value;
    }

    public static IReadOnlyList<EventMission> EventMission => Instance?.eventMission ?? [];

    public static bool IsClaimedSince(string id, long periodStart) =>
        EventMission.Any(claim => claim.EventMissionID == id && claim.Timestamp >= periodStart);

    /// <summary>
    /// Takes the place of a claim whose record is lost. It counts as made now, so that no reward is paid twice; the mission
    /// comes round again with the next day or week.
    /// </summary>
    public static MissionCloud FreshClaim(ServerTime clock) => new(clock.CurrentTimestampMilliseconds);

    public static void LoadFromCloud(IReadOnlyDictionary<string, MissionCloud> missions)
    {
        if (Instance is not { } manager)
            return;

        manager.eventMission =
            [.. missions.Select(entry => new EventMission { EventMissionID = entry.Key, Timestamp = entry.Value.Timestamp })];
        LoadFromSQLite();
        manager.onLoaded?.Invoke();
    }

    /// <summary>Claims a mission's reward. The completion hears false when the server refuses or does not answer.</summary>
    public static async void CompleteMission(string id, Action<bool>? onComplete)
    {
        if (Instance is not { } manager || CloudManager.ServerTime is not { } clock)
            return;

        var claim = new EventMission { EventMissionID = id, Timestamp = clock.CurrentTimestampMilliseconds };
        try
        {
            await CloudManager.TryMissionReward(claim, PeriodStart(id, clock), isPaid => manager.Settle(claim, isPaid, onComplete));
        }
        catch (Exception error) when (error is ServiceException or System.Text.Json.JsonException)
        {
            Logger.Warning($"Claiming {id} failed: {error.Message}");
            onComplete?.Invoke(false);
        }
    }

    private void Settle(EventMission claim, bool isPaid, Action<bool>? onComplete)
    {
        if (!isPaid)
        {
            // Only the server knows whether it refused because it holds a claim already.
            CloudManager.LoadEventMission(_ => onComplete?.Invoke(false));
            return;
        }

        eventMission.RemoveAll(earlier => earlier.EventMissionID == claim.EventMissionID);
        eventMission.Add(claim);
        onComplete?.Invoke(true);
    }
}
