using SQLite;

namespace Quenmoor.Game.Cloud;

/// <summary>A reward paid once that was asked for and not yet answered, noted with the local change that earned it.</summary>
public sealed class RewardSQLite
{
    [PrimaryKey, AutoIncrement]
    public int RewardID { get; set; }

    [NotNull]
    public string Key { get; set; } = "";

    public long Serial { get; set; }

    /// <summary>JSON: the amounts by currency id.</summary>
    [NotNull]
    public string Gains { get; set; } = "{}";

    /// <summary>JSON: the saved entries that it writes, by key.</summary>
    [NotNull]
    public string Entries { get; set; } = "{}";

    public static RewardSQLite Of(OnceReward reward) =>
        new() { Key = reward.Key, Serial = reward.Serial, Gains = Json.Write(reward.Gains), Entries = Json.Write(reward.Entries) };

    /// <exception cref="System.Text.Json.JsonException">The row is damaged.</exception>
    public OnceReward ToReward() =>
        new(Key, Serial, Json.Read<Dictionary<string, int>>(Gains), Json.Read<Dictionary<string, string>>(Entries));
}
