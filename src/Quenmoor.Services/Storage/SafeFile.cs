namespace Quenmoor.Services.Storage;

/// <summary>File handling that survives hostile names and a game that ends in the middle of a write.</summary>
public static class SafeFile
{
    /// <summary>Whether the text names one entry of a folder, and nothing above or below it.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file that appears under its name only once it is complete, creating its folder when needed.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
                file.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
