using System.Text.Json;

namespace Quenmoor.Engine.Data;

/// <summary>Small settings that survive a restart, kept in one file.</summary>
public sealed class Preferences(string path)
{
    private readonly Dictionary<string, int> values = Load(path);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    /// <exception cref="IOException">The file cannot be written; the setting keeps its old value.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public void SetInt(string key, int value)
    {
        var changed = new Dictionary<string, int>(values) { [key] = value };

        // Written aside and then moved, so that a sudden end never leaves half a file, and a failed write leaves nothing.
        string draft = path + ".new";
        try
        {
            File.WriteAllText(draft, Json.Write(changed));
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }

        values[key] = value;
    }

    private static Dictionary<string, int> Load(string path)
    {
        try
        {
            return File.Exists(path) ? Json.Read<Dictionary<string, int>>(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
