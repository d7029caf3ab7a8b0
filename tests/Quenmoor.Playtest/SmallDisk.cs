using System.Diagnostics;

namespace Quenmoor.Playtest;

/// <summary>
/// A file system of its own, a little memory in size, that can be filled to the last byte and freed again.
/// Mounting it takes the right to mount; where that is refused, <see cref="Unavailable"/> says why.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";
    private const int FillStep = 4096;
    private const int DefaultFiles = 4096;

    private static readonly Lazy<string?> Refusal = new(Probe);

    private SmallDisk(string path) => Path = path;

    /// <summary>Why no disk can be mounted here, or none when one can.</summary>
    public static string? Unavailable => Refusal.Value;

    public string Path { get; }

    private string FillerPath => System.IO.Path.Combine(Path, FillerName);

    /// <summary>Mounts an empty disk of this many kilobytes, with room for this many files and folders.</summary>
    public static SmallDisk Mount(int kilobytes = 2048, int files = DefaultFiles)
    {
        string path = Directory.CreateTempSubdirectory("quenmoor-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,nr_inodes={files}", "tmpfs", path) is { } error)
        {
            Directory.Delete(path);
            throw new InvalidOperationException($"Cannot mount a disk on \"{path}\": {error}");
        }
        return new SmallDisk(path);
    }

    /// <summary>Takes every byte that is left, so that the next write of any size fails.</summary>
    public void Fill()
    {
        // Unbuffered, so that a write that failed is not tried again when the file is closed.
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[FillStep];
        for (int size = FillStep; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    filler.Write(block, 0, size);
            }
            catch (IOException)
            {
                // Smaller writes then take what the last one left.
            }
        }
    }

    /// <summary>Takes every file that is left, so that no file can be made while those that exist can still grow.</summary>
    public void FillFiles()
    {
        try
        {
            for (int number = 1; ; number++)
                File.Create($"{FillerPath}-{number}").Dispose();
        }
        catch (IOException)
        {
            // The disk has room for no further file.
        }
    }

    public void Free()
    {
        File.Delete(FillerPath);
        foreach (string filler in Directory.GetFiles(Path, FillerName + "-*"))
            File.Delete(filler);
    }

    /// <summary>Lets the disk be read and no longer written. The system refuses while a file on it is open for writing.</summary>
    public void MakeReadOnly()
    {
        if (Run("mount", "-o", "remount,ro", Path) is { } error)
            throw new InvalidOperationException($"Cannot make \"{Path}\" read-only: {error}");
    }

    public void Dispose()
    {
        // A lazy unmount succeeds even while a test that failed still holds a file open.
        Run("umount", "--lazy", Path);
        Directory.Delete(Path);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
            return "Only Linux can mount a small disk for the test.";
        try
        {
            Mount(kilobytes: 64).Dispose();
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"This test mounts a small disk of its own, and that was refused: {error.Message}";
        }
    }

    /// <summary>Runs a command and answers its complaint, or none when it succeeded.</summary>
    private static string? Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : complaint.Trim();
    }
}
