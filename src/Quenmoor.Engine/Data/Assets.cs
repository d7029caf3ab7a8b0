namespace Quenmoor.Engine.Data;

/// <summary>The files packed with the game, by their path inside the assets folder.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The names of a folder's files, in order, ready for <see cref="ReadText"/>.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.GetFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal);
}
