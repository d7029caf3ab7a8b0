namespace Quenmoor.Content;

/// <summary>
/// Reads assets/dialogue, where a file is a script and its name the script's id. A line is spoken, unless it begins with
/// <c>@notice</c> or <c>@pause</c>; words between asterisks stand out.
/// </summary>
public static class DialogueScripts
{
    /// <summary>In the order of their names.</summary>
    public static List<DialogueObject> ReadAll() => [.. Assets.List("dialogue").Select(Read)];

    private static DialogueObject Read(string file) => new(
        Path.GetFileNameWithoutExtension(file),
        [.. Assets.ReadText(file).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Parse)]);

    private static DialogueLine Parse(string line) => line.Split(' ', 2) switch
    {
        ["@notice", var text] => new(DialogueLineIndex.FadeMessage, text),
        ["@pause", var seconds] => new(DialogueLineIndex.Pause, seconds),
        _ => new(DialogueLineIndex.Dialogue, Theme.Emphasise(line)),
    };
}
