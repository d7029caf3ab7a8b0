/*
 * Defines the command line with System.CommandLine and turns it into one LaunchOptions record. Run
 * builds the options, parses the arguments, and then either prints the first error or invokes the
 * parsed line, which calls launch and passes on its exit code. The custom parsers and the
 * validator only add errors to the result; the check in Run is what keeps a bad value from
 * reaching launch.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quenmoor.Desktop.Hosting;

/// <summary>What the command line can ask for.</summary>
public sealed record LaunchOptions(string DataFolder, WindowSize Size, int Seed, bool DeveloperTools, bool GameAccount)
{
    /// <summary>
    /// Differs from the 1 that Program returns when the game cannot be shown or its data folder
    /// cannot be used.
    /// </summary>
    public const int BadOptionExitCode = 2;

    /// <summary>The user's pictures folder, if there is one. A game that was given its own data folder keeps its gallery there.</summary>
    public string? PicturesFolder =>
        DataFolder == UsualDataFolder() && Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures
            ? pictures
            : null;

    /// <summary>Calls <paramref name="launch"/>, unless the command line is wrong or only asks for help or the version.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress and photos are kept",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        dataFolder.Validators.Add(RejectEmpty);
        var size = SizeOption();
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "Makes chance repeat itself from one run to the next",
            CustomParser = ParseSeed,
        };
        var dev = new Option<bool>("--dev") { Description = "Shows the developer tools" };
        var noAccount = new Option<bool>("--no-game-account") { Description = "Plays as if this computer had no game account" };
        var command = new RootCommand("Quenmoor, a calm camping game in a forest by the sea.") { dataFolder, size, seed, dev, noAccount };
        // Without --seed there is no result for that option, so a random seed is drawn; the value
        // alone would be 0, the same as for --seed 0.
        command.SetAction(line => launch(new LaunchOptions(
            line.GetRequiredValue(dataFolder),
            line.GetValue(size),
            line.GetResult(seed) is null ? Random.Shared.Next() : line.GetValue(seed),
            DeveloperTools: line.GetValue(dev),
            GameAccount: !line.GetValue(noAccount))));

        var parsed = command.Parse(args);
        // With the library's exception handler off, what launch throws reaches the caller, and
        // without a termination timeout the library leaves Ctrl+C to StopSignals.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

        Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ")} See --help.");
        return BadOptionExitCode;
    }

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = ParseSize,
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise it would come
    /// back empty and leave a relative path.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quenmoor");

    private static WindowSize ParseSize(ArgumentResult result)
    {
        var size = WindowSize.Parse(result.Tokens[0].Value);
        // For 0x720 Parse gives null, so the 0x0 returned below only accompanies an error.
        if (size is null)
            result.AddError($"--size takes a width and a height from 1 to {WindowSize.LongestSide}, such as {WindowSize.Default}.");
        return size.GetValueOrDefault();
    }

    private static int ParseSeed(ArgumentResult result)
    {
        // Negative numbers pass, but 3000000000 overflows an int and is refused.
        if (!int.TryParse(result.Tokens[0].Value, out int seed))
            result.AddError("--seed takes a whole number.");
        return seed;
    }

    private static void RejectEmpty(OptionResult result)
    {
        if (result.Tokens is [{ Value: "" }])
            result.AddError("--data-dir takes the name of a folder.");
    }
}
