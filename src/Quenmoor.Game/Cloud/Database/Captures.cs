namespace Quenmoor.Game.Cloud;

/// <summary>Where a photo lives, on this computer and in the file store. Only a GUID ever becomes part of a path.</summary>
public static class Captures
{
    public const string FolderName = GameServices.CapturesFolder;

    private const int GuidLength = 36;

    /// <summary>How every photo's file begins and ends: the camera stores them as PNG, whatever their names say.</summary>
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static readonly byte[] LastChunk = [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    public static bool IsName(string? uuid) => uuid is { Length: GuidLength } && Guid.TryParseExact(uuid, "D", out _);

    /// <summary>The photo's file. Write it with <see cref="SafeFile.Write"/>, which also makes the folder.</summary>
    public static string PathOf(string uuid) => Scene.Current.Get<GameServices>().Folder.PathOf(FolderName, FileName(uuid));

    /// <summary>
    /// Whether a photo's file is there and whole. One left empty or cut short, as a crash can leave it, counts as missing.
    /// Only its ends are read.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static bool IsWhole(string path)
    {
        if (!File.Exists(path))
            return false;

        using var file = File.OpenRead(path);
        if (file.Length < Signature.Length + LastChunk.Length)
            return false;

        Span<byte> start = stackalloc byte[Signature.Length], end = stackalloc byte[LastChunk.Length];
        file.ReadExactly(start);
        file.Seek(-LastChunk.Length, SeekOrigin.End);
        file.ReadExactly(end);
        return start.SequenceEqual(Signature) && end.SequenceEqual(LastChunk);
    }

    public static string CloudPathOf(string uuid) => $"screenshots/{CloudManager.PlayerId}/{FileName(uuid)}";

    private static string FileName(string uuid) =>
        IsName(uuid) ? uuid + ".jpg" : throw new ArgumentException($"\"{uuid}\" does not name a photo.", nameof(uuid));
}
