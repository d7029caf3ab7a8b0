namespace Quenmoor.Services.Saves;

/// <summary>The signed-in player's saved entries: one text under each key.</summary>
public interface ISaveService
{
    Task<IReadOnlyDictionary<string, string>> LoadAllAsync();

    /// <summary>The entries under those of the keys that exist.</summary>
    Task<IReadOnlyDictionary<string, string>> LoadAsync(IReadOnlyCollection<string> keys);

    /// <summary>Replaces whatever the key held.</summary>
    Task SaveAsync(string key, string value);

    Task DeleteAsync(string key);
}
