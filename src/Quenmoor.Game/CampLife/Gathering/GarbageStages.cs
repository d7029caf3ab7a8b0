/*
 * Turns a lifetime total into a stage from 0 to 99, and a stage into a bag capacity and a title.
 * Of spends the total on the stages' costs in turn, and its result indexes the other two tables.
 * The three tables run in parallel with 100 entries each, so adding or removing a stage means
 * changing all of them.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>The hundred stages that the lifetime garbage total passes through.</summary>
public static class GarbageStages
{
    private const int RanksPerTitle = 5;
    private const char RomanOne = '\u2160';

    private static readonly int[] collectGarbageCapacity =
    [
        10, 13, 15, 18, 20, 23, 25, 27, 30, 32, 34, 36, 38, 40, 42, 44, 46, 48, 50, 52, 53, 55, 57, 58, 60,
        61, 63, 64, 66, 67, 68, 70, 71, 72, 73, 75, 76, 77, 78, 79, 80, 81, 82, 83, 83, 84, 85, 86, 86, 87,
        88, 89, 89, 90, 90, 91, 91, 92, 92, 93, 93, 94, 94, 94, 95, 95, 96, 96, 96, 96, 97, 97, 97, 97, 97,
        .. Enumerable.Repeat(98, 8), .. Enumerable.Repeat(99, 17),
    ];

    /// <summary>From stage 10 on: a title with five ranks, and the pieces that each rank takes.</summary>
    private static readonly (string Title, int Pieces)[] LaterTitles =
    [
        ("Enthusiast", 50), ("Advocate", 80), ("Supporter", 130), ("Sponsor", 210), ("Activist", 340), ("Investigator", 550),
        ("Provider", 890), ("Crusader", 1440), ("Protector", 2330), ("Innovator", 3770), ("Trailblazer", 6100), ("Guardian", 9870),
        ("Protagonist", 15970), ("Champion", 25840), ("Leader", 41810), ("Hero", 67650), ("Master", 109460), ("Visionary", 177110),
    ];

    /// <summary>
    /// The pieces it takes to leave each stage. It has to stay below LaterTitles, because static
    /// initialisers run in textual order.
    /// </summary>
    private static readonly int[] stageGarbageCapacity =
        [10, 10, 15, 20, 20, 20, 30, 30, 30, 30, .. LaterTitles.SelectMany(later => Enumerable.Repeat(later.Pieces, RanksPerTitle))];

    private static readonly string[] stageGarbageTitle =
    [
        "Newbie", .. Ranks("Greenhorn", 2), .. Ranks("Beginner", 3), .. Ranks("Trainee", 4),
        .. LaterTitles.SelectMany(later => Ranks(later.Title, RanksPerTitle)),
    ];

    /// <summary>The stage of a total; the last one has no end.</summary>
    public static int Of(int total)
    {
        int stage = 0;
        // A total of 34 leaves 24, then 14, which falls short of 15: stage 2. With 35 the third
        // step leaves exactly 0, which reaches stage 3. The last cost is never spent.
        while (stage < stageGarbageCapacity.Length - 1 && (total -= stageGarbageCapacity[stage]) >= 0)
            stage++;
        return stage;
    }

    /// <summary>
    /// Throws for a stage outside 0 to 99.
    /// </summary>
    public static int BagCapacity(int stage) => collectGarbageCapacity[stage];

    public static string Title(int stage) => stageGarbageTitle[stage];

    /// <summary>
    /// Counts up from the character for Roman one, so a count of 2 gives ranks Ⅰ and Ⅱ.
    /// </summary>
    private static IEnumerable<string> Ranks(string title, int count) =>
        Enumerable.Range(0, count).Select(rank => title + (char)(RomanOne + rank));
}
