using System.Text.Json;

namespace Quenmoor.Engine.Data;

/// <summary>Small settings that survive a restart, kept in one file.</summary>
public sealed class Preferences(string path)
{
    private readonly Dictionary<string, int> values = Load(path);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        values[key] = value;

        // Written aside and then moved, so that a sudden end never leaves half a file.
        string draft = path + ".new";
        File.WriteAllText(draft, Json.Write(values));
        File.Move(draft, path, overwrite: true);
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
