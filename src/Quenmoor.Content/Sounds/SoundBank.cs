using System.Reflection;

namespace Quenmoor.Content.Sounds;

/// <summary>Every sound in the game. The clips are recipes: nothing is synthesised until a sound device wants to hear it.</summary>
public static partial class SoundBank
{
    public static AudioClip Title { get; } = Music("title");

    public static IReadOnlyList<AudioClip> Playlist { get; } =
        [Music("morning-dew"), Music("driftwood-waltz"), Music("pine-needle-path"), Music("lantern-light")];

    public static IReadOnlyList<AudioClip> GuitarPieces { get; } = [Music("ember-song"), Music("low-tide"), Music("long-way-home")];

    /// <summary>All of the clips, each once.</summary>
    public static IEnumerable<AudioClip> All => typeof(SoundBank)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.Name != nameof(All))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);

    private static AudioClip Music(string file) => ScoreReader.Read(Assets.ReadText($"scores/{file}.score")).ToClip();
}
