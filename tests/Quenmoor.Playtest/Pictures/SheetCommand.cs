/*
 * Draws one sheet, chosen by name, into a folder and prints the path of the picture. The catalogue
 * creates every sheet as the command is built, but the window and renderer open only when it runs.
 */
using System.CommandLine;

namespace Quenmoor.Playtest.Pictures;

/// <summary>The command "sheet NAME DIR": the quick way to look at models.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var sheets = Catalogue.Of<Sheet>(nameof(Sheet));
        // Parsing rejects other names, so the lookup in the action finds its sheet.
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. sheets.Keys]);
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("sheet", "Draws one contact sheet as DIR/sheet-NAME.png.") { name, folder };
        command.SetAction(line =>
        {
            using var window = new GameWindow(WindowSize.Default);
            using var renderer = new WindowRenderer(window);
            string path = Path.Combine(line.GetRequiredValue(folder).FullName, $"sheet-{line.GetValue(name)}.png");
            line.GetRequiredValue(folder).Create();
            File.WriteAllBytes(path, sheets[line.GetRequiredValue(name)].Draw(renderer));
            Console.WriteLine(path);
        });
        return command;
    }
}
