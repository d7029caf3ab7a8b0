namespace Quenmoor.Game.Cloud;

/// <summary>
/// A reward for something that cannot happen again. The server pays it only while <paramref name="Serial"/> is above the one on
/// record under <paramref name="Key"/>, so asking again after a crash pays nothing twice.
/// </summary>
/// <param name="Gains">What it pays, by currency id.</param>
/// <param name="Entries">Saved entries that it writes with the payment, by key.</param>
public sealed record OnceReward(
    string Key, long Serial, IReadOnlyDictionary<string, int> Gains, IReadOnlyDictionary<string, string> Entries)
{
    /// <summary>A reward that writes no entries of its own.</summary>
    public static OnceReward Paying(string key, long serial, IReadOnlyDictionary<string, int> gains) => new(key, serial, gains, Nothing);

    private static readonly IReadOnlyDictionary<string, string> Nothing = new Dictionary<string, string>();
}
