namespace Quenmoor.Engine.Data;

/// <summary>Texts by key, read from lines of <c>key = text</c>. A line that starts with # is a remark, and \n breaks a line.</summary>
public sealed class TextTable
{
    private static readonly Lazy<TextTable> StaticTable = new(() => new("Static Text", Assets.List("texts").Select(Assets.ReadText)));

    private readonly Dictionary<string, string> texts = [];

    public TextTable(string name, IEnumerable<string> sources)
    {
        Name = name;
        var lines = sources
            .SelectMany(source => source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        foreach (string line in lines.Where(line => !line.StartsWith('#')))
        {
            string[] halves = line.Split('=', 2, StringSplitOptions.TrimEntries);
            if (halves is not [var key, var text] || !texts.TryAdd(key, text.Replace(@"\n", "\n")))
                throw new FormatException($"\"{name}\" has a malformed or repeated line: {line}");
        }
    }

    /// <summary>The game's words: every file in assets/texts.</summary>
    public static TextTable StaticText => StaticTable.Value;

    public string Name { get; }

    public IReadOnlyCollection<string> Keys => texts.Keys;

    public string this[string key] => texts.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"\"{Name}\" has no text for {key}.");
}
