/*
 * Runs the need function of common.sh in a real shell, as an unprivileged user and with no sudo in
 * reach, and checks its exit code and its advice. A temporary folder holds a copy of the script
 * and a bin folder with links to the few tools it needs. That bin folder is the shell's whole
 * PATH, so tools installed elsewhere on the machine cannot affect the result.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quenmoor.Tests.Scripts;

/// <summary>What the scripts do about missing system packages, for a user who may not install them.</summary>
[SupportedOSPlatform("linux")]
public sealed class SystemPackageTests : IDisposable
{
    private const string Missing = "quenmoor-no-such-package";
    /// <summary>
    /// Serves as both user id and group id when the tests run as root.
    /// </summary>
    private const string Nobody = "65534";

    private readonly TemporaryFolder folder = new();

    [Fact]
    public void Without_sudo_the_missing_packages_are_named_with_the_command_that_installs_them()
    {
        // The user must be able to reach the script, and to find only what it needs: no sudo, wherever that is installed.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        Directory.CreateDirectory(folder.PathOf("bin"));
        foreach (string tool in (string[])["apt-get", "dpkg-query", "grep", "dirname"])
            File.CreateSymbolicLink(folder.PathOf("bin", tool), Which(tool));
        File.Copy(Path.Combine(RepositoryRoot(), "scripts", "common.sh"), folder.PathOf("common.sh"));

        // Bash takes the first argument after the command text as $0, so the script's path needs
        // no quoting inside that text.
        string[] need = ["/bin/bash", "-c", $"source \"$0\" && need libc6 {Missing}", folder.PathOf("common.sh")];
        // Root could install packages itself, so a privileged run gives up its user, group and
        // extra groups first. Otherwise the shell simply runs as the current user.
        string[] asUser = Environment.IsPrivilegedProcess
            ? [Which("setpriv"), $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"]
            : [];
        string[] command = [.. asUser, .. need];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        // This changes the child's PATH only; Which has already found the tools through the test's
        // own.
        start.Environment["PATH"] = folder.PathOf("bin");
        using var shell = Process.Start(start)!;
        // Reading to the end before waiting matters: a shell blocked on a full pipe would never
        // exit.
        string errors = shell.StandardError.ReadToEnd();
        shell.WaitForExit();

        Assert.Equal(1, shell.ExitCode);
        // The line break right after the name shows that libc6, which is installed, is not listed
        // as missing.
        Assert.Contains($"missing: {Missing}\n", errors);
        Assert.Contains($"    apt-get update && apt-get install --no-install-recommends {Missing}\n", errors);
        Assert.DoesNotContain("sudo", errors);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Takes the first match in PATH order, as a shell would, and throws if no directory has the
    /// command.
    /// </summary>
    private static string Which(string command) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(directory => Path.Combine(directory, command)).First(File.Exists);

    private static string RepositoryRoot()
    {
        // Climbs from the test's build output until a folder holds scripts/common.sh, so the tests
        // must run from somewhere inside the repository.
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory.FullName, "scripts", "common.sh")))
            directory = directory.Parent!;
        return directory.FullName;
    }
}
