using System.Text.Json;

namespace Quenmoor.Game.Cloud;

/// <summary>
/// A player's saved entries as they were loaded, read into their owners' records. Keys are matched exactly.
/// An entry that cannot be read is noted in <see cref="Damaged"/>, so that all of them can be named at once.
/// </summary>
/// <param name="afresh">Damaged entries that the player chose to start afresh: they read as the fresh record given.</param>
public sealed class SavedEntries(IReadOnlyDictionary<string, string> texts, IReadOnlySet<string>? afresh = null)
{
    private readonly Dictionary<string, UnreadableEntryException> damaged = [];

    /// <summary>The keys of the entries that could not be read, in the order they were read.</summary>
    public IEnumerable<string> Damaged => damaged.Keys;

    /// <summary>The damaged entries that the player has not chosen to start afresh, with their texts.</summary>
    public Dictionary<string, string> Unresolved =>
        damaged.Keys.Where(key => !IsStartedAfresh(key)).ToDictionary(key => key, key => texts[key]);

    public bool IsStartedAfresh(string key) => afresh?.Contains(key) == true;

    /// <summary>The record under a key; null when nothing was saved there, or when it is damaged and has no fresh record.</summary>
    public T? Read<T>(string key, Func<T?>? fresh = null) where T : class
    {
        if (!texts.TryGetValue(key, out string? text))
            return null;

        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            damaged[key] = new UnreadableEntryException(key, error);
            return IsStartedAfresh(key) ? fresh?.Invoke() : null;
        }
    }

    /// <summary>The records under the keys that begin so. A damaged one is left out unless it has a fresh record.</summary>
    public IReadOnlyDictionary<string, T> ReadAll<T>(string keyPrefix, Func<string, T?>? fresh = null) where T : class =>
        StartingWith(keyPrefix)
            .Select(entry => (entry.Key, Record: Read<T>(entry.Key, fresh is null ? null : () => fresh(entry.Key))))
            .Where(entry => entry.Record is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Record!);

    public IEnumerable<KeyValuePair<string, string>> StartingWith(string keyPrefix) =>
        texts.Where(entry => entry.Key.StartsWith(keyPrefix, StringComparison.Ordinal));

    /// <exception cref="UnreadableEntryException">The first entry that was found damaged, and is not started afresh.</exception>
    public void ThrowIfDamaged()
    {
        if (damaged.FirstOrDefault(entry => !IsStartedAfresh(entry.Key)).Value is { } error)
            throw error;
    }
}
