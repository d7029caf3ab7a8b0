/*
 * Reads and changes the signed-in player's rows in the Saves table, with one transaction for each
 * call.
 */
namespace Quenmoor.Services.Saves;

internal sealed class LocalSaveService(PlayerDatabase players) : ISaveService
{
    public Task<IReadOnlyDictionary<string, string>> LoadAllAsync() => players.TransactAsync<IReadOnlyDictionary<string, string>>(open =>
        open.Database.Query<(string, string)>("SELECT Key, Value FROM Saves WHERE Player = ? ORDER BY Key", open.Player).ToDictionary());

    public Task<IReadOnlyDictionary<string, string>> LoadAsync(IReadOnlyCollection<string> keys) =>
        players.TransactAsync<IReadOnlyDictionary<string, string>>(open =>
        {
            // Keys without an entry are left out rather than mapped to null, and a repeated key
            // just sets the same value again.
            var entries = new Dictionary<string, string>();
            foreach (string key in keys)
            {
                if (open.ReadEntry(key) is { } value)
                    entries[key] = value;
            }
            return entries;
        });

    public Task SaveAsync(string key, string value) => players.TransactAsync(open => open.WriteEntry(key, value));

    /// <summary>
    /// Deleting a key that has no entry affects zero rows and still succeeds.
    /// </summary>
    public Task DeleteAsync(string key) =>
        players.TransactAsync(open => open.Database.Execute("DELETE FROM Saves WHERE Player = ? AND Key = ?", open.Player, key));
}
