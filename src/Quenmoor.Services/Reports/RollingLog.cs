namespace Quenmoor.Services.Reports;

/// <summary>A log file of limited size: once full it replaces its one predecessor and starts again.</summary>
internal sealed class RollingLog(string path)
{
    private const int MaxBytes = 256 * 1024;
    private const int MaxEntryLength = 16 * 1024;

    private readonly Lock writing = new();

    public bool TryCreate() => TryWrite("");

    public void Append(string entry) => TryWrite(entry[..Math.Min(entry.Length, MaxEntryLength)] + "\n");

    private bool TryWrite(string text)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                    File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));
                return true;
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                // A lost line is no reason to disturb the game.
                return false;
            }
        }
    }
}
