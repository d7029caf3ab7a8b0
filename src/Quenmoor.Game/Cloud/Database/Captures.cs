namespace Quenmoor.Game.Cloud;

/// <summary>Where a photo lives, on this computer and in the file store. Only a GUID ever becomes part of a path.</summary>
public static class Captures
{
    public const string FolderName = "Captures";

    private const int GuidLength = 36;

    public static bool IsName(string? uuid) => uuid is { Length: GuidLength } && Guid.TryParseExact(uuid, "D", out _);

    /// <summary>The photo's file. Write it with <see cref="SafeFile.Write"/>, which also makes the folder.</summary>
    public static string PathOf(string uuid) => Scene.Current.Get<GameServices>().Folder.PathOf(FolderName, FileName(uuid));

    public static string CloudPathOf(string uuid) => $"screenshots/{CloudManager.PlayerId}/{FileName(uuid)}";

    private static string FileName(string uuid) =>
        IsName(uuid) ? uuid + ".jpg" : throw new ArgumentException($"\"{uuid}\" does not name a photo.", nameof(uuid));
}
