using System.Text.Json;

namespace Quenmoor.Game.Cloud;

/// <summary>A player's saved entries as they were loaded, read into their owners' records. Keys are matched exactly.</summary>
public sealed class SavedEntries(IReadOnlyDictionary<string, string> texts)
{
    /// <summary>The record under a key, or null when nothing was saved there.</summary>
    /// <exception cref="UnreadableEntryException">The entry is not such a record.</exception>
    public T? Read<T>(string key) where T : class
    {
        try
        {
            return texts.TryGetValue(key, out string? text) ? Json.Read<T>(text) : null;
        }
        catch (JsonException error)
        {
            throw new UnreadableEntryException(key, error);
        }
    }

    /// <exception cref="UnreadableEntryException">One of the entries is not such a record.</exception>
    public IReadOnlyDictionary<string, T> ReadAll<T>(string keyPrefix) where T : class =>
        StartingWith(keyPrefix).ToDictionary(entry => entry.Key, entry => Read<T>(entry.Key)!);

    public IEnumerable<KeyValuePair<string, string>> StartingWith(string keyPrefix) =>
        texts.Where(entry => entry.Key.StartsWith(keyPrefix, StringComparison.Ordinal));
}
