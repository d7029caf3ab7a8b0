/*
 * Reads the string literals out of the compiled game assemblies and holds them against the text
 * table and the icon files in both directions: a key spelled in code needs a text, and a text or
 * icon needs code that spells it. LiteralsOf fills the set that the tests share, and IsSpelled
 * also accepts names that interpolation joins from literal pieces. A further test looks at the
 * texts and dialogue lines as plain text.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Quenmoor.Tests.Content;

/// <summary>Holds the texts and icons on disk against the strings that are compiled into the game.</summary>
public sealed class WordsAndIconsTests
{
    private static readonly HashSet<string> Literals =
        [.. new[] { typeof(GameManager), typeof(CampScene) }.SelectMany(type => LiteralsOf(type.Assembly))];

    /// <summary>
    /// A literal ending in an underscore is passed over, as it is the head of an interpolated key:
    /// "msg_day" must be in the table, "msg_day_" need not be.
    /// </summary>
    [Fact]
    public void Every_key_in_the_game_has_a_text() =>
        Assert.Empty(Literals.Where(literal => Regex.IsMatch(literal, @"^(msg|label)_\w*[^_]$")).Except(TextTable.StaticText.Keys));

    [Fact]
    public void Every_text_is_used() => Assert.DoesNotContain(TextTable.StaticText.Keys, key => !IsSpelled(key, joint: '_'));

    [Fact]
    public void No_text_shows_a_tag_a_star_or_a_brace()
    {
        // Two arguments fill the placeholders, so a brace left afterwards is one the player would
        // see.
        var texts = TextTable.StaticText.Keys.Select(key => Theme.Emphasise(new LocalizedText(key).Format(1, 2)));
        var lines = DialogueScripts.ReadAll().SelectMany(script => script.dialogueLines).Select(line => line!.dialogue);

        Assert.All(texts.Concat(lines), text => Assert.Matches(@"^[^<>*{}@]+$", RichText.ToPlain(text)));
    }

    [Fact]
    public void Every_icon_is_used_and_draws_something() =>
        Assert.All(Assets.List("icons").Select(file => Path.GetFileNameWithoutExtension(file)), icon =>
        {
            Assert.True(IsSpelled(icon, joint: '-'), "Nothing shows it.");
            Assert.Contains(Sprite.Icon(icon).Texture.Pixels.ToArray(), channel => channel != 0);
        });

    /// <summary>Whether the game holds the name whole, or the pieces that an interpolated string makes it from.</summary>
    private static bool IsSpelled(string name, char joint) =>
        Literals.Contains(name)
        || Literals.Any(head =>
            head.EndsWith(joint) && name.StartsWith(head, StringComparison.Ordinal) && IsMadeOf(name[head.Length..], joint))
        || (name.Split(joint) is [var first, var last] && Literals.Contains(first) && Literals.Contains(joint + last));

    /// <summary>
    /// After the head "msg_", the rest "big_fish" passes as one literal or as "big" and "fish"
    /// separately.
    /// </summary>
    private static bool IsMadeOf(string rest, char joint) => Literals.Contains(rest) || rest.Split(joint).All(Literals.Contains);

    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        // Offset 0 of the user string heap holds the empty entry, so the walk starts at 1 and goes
        // on until the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }
}
