/*
 * Runs a list of named jobs against one shared window and renderer, writing their output into a
 * folder. A name leads to a stop, a sheet or the sound export. Each job runs inside Try, which
 * turns an exception into a counted failure, and any failure makes the exit code 1.
 */
using System.CommandLine;

namespace Quenmoor.Playtest.Pictures;

/// <summary>The command "tour DIR [NAME…]": visits the stops, draws the sheets and records the sounds, all or those named.</summary>
internal static class TourCommand
{
    private const string Sounds = "sounds";

    public static Command Create()
    {
        var stops = Catalogue.Of<Stop>(nameof(Stop));
        // The prefix keeps a sheet's name apart from a stop's in the joint list, and becomes the
        // file name too.
        var sheets = Catalogue.Of<Sheet>(nameof(Sheet)).ToDictionary(sheet => $"sheet-{sheet.Key}", sheet => sheet.Value);
        string[] everything = [.. stops.Keys, .. sheets.Keys, Sounds];
        var folder = new Argument<DirectoryInfo>("DIR");
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.ZeroOrMore }.AcceptOnlyFromAmong(everything);
        var size = LaunchOptions.SizeOption();
        var command = new Command("tour", "Writes the game's pictures and sounds into DIR.") { folder, names, size };
        command.SetAction(line =>
        {
            string target = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName).FullName;
            using var window = new GameWindow(line.GetValue(size));
            using var renderer = new WindowRenderer(window);
            // Count does the work as it counts: it runs each job in order and tallies those for
            // which Try returned false. With no names given, it takes everything: stops, then
            // sheets, then sounds.
            int failures = (line.GetValue(names) is [_, ..] chosen ? chosen : everything).Count(name => !Try(name, () =>
            {
                // Only accepted names arrive here, so one that is neither a stop nor a sheet must
                // be the sounds. A stop may deliver several pictures, each under its own shot
                // name.
                if (stops.TryGetValue(name, out var stop))
                    stop.Visit(renderer, window.Pixels, (shot, picture) => Keep(target, shot, picture.EncodePng(withAlpha: false)));
                else if (sheets.TryGetValue(name, out var sheet))
                    Keep(target, name, sheet.Draw(renderer));
                else
                    SoundExport.WriteAll(target);
            }));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Overwrites a picture of the same name, so shot names must differ across stops.
    /// </summary>
    private static void Keep(string folder, string name, byte[] png)
    {
        string path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }

    /// <summary>One stop that fails does not cost the others their pictures.</summary>
    private static bool Try(string name, Action visit)
    {
        try
        {
            visit();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception}");
            return false;
        }
    }
}
