/*
 * Builds a short call for each animal out of a Throat, which sets the character of the voice, and
 * curves for pitch, mouth and shape that Tape.Call follows over the length of a sound. Each clip
 * is set once, when the class is initialised, by giving Effect a recipe. The dogs and the fox
 * share Barks, while the rabbit has no Throat and is made of noise and a whistle. Curves in one
 * call may differ in their number of points.
 */
using static Quenmoor.Content.Sounds.Mastering;

namespace Quenmoor.Content.Sounds;

// One voice for each animal but the turtle, who keeps its thoughts to itself.
public static partial class SoundBank
{
    /// <summary>
    /// Every voice is set relative to this, down to the rabbit at -18 - 6 = -24, so a change here
    /// moves them all and keeps their balance.
    /// </summary>
    private const float VoiceLoudness = -18;

    public static AudioClip Beagle { get; } = Effect("beagle", 0.9f, VoiceLoudness, tape =>
        Barks(tape, new Throat([680, 1250, 2500], Rasp: 0.45f, Breath: 0.5f), pitch: 470, seconds: 0.17f, [0, 0.28f]));

    public static AudioClip Sheepdog { get; } = Effect("sheepdog", 1.1f, VoiceLoudness, tape =>
        Barks(tape, new Throat([470, 950, 2100], Rasp: 0.65f, Breath: 0.7f), pitch: 290, seconds: 0.22f, [0, 0.4f]));

    /// <summary>
    /// Three barks of 0.11 seconds leave gaps of 0.06 and 0.08. Times closer together than the
    /// length of a bark would make the barks overlap.
    /// </summary>
    public static AudioClip Fox { get; } = Effect("fox", 0.9f, VoiceLoudness - 2, tape =>
        Barks(tape, new Throat([1050, 1900, 3200], Rasp: 0.3f, Breath: 0.4f), pitch: 860, seconds: 0.11f, [0, 0.17f, 0.36f]));

    public static AudioClip Seal { get; } = Effect("seal", 1.5f, VoiceLoudness, tape =>
    {
        var throat = new Throat([560, 900, 2300], Rasp: 0.55f, Breath: 0.2f);
        // Calls start 0.36 seconds apart and last 0.26, so a tenth of a second of silence parts
        // them.
        foreach (float at in (float[])[0, 0.36f, 0.72f])
            tape.Call(throat, pitch: [210, 340, 360, 300], mouth: [1.2f, 1.1f, 0.8f], shape: [0.3f, 1, 0.9f, 0], at, seconds: 0.26f);
    });

    public static AudioClip TabbyCat { get; } = Effect("tabby-cat", 1.1f, VoiceLoudness - 1, tape => tape
        .Call(new Throat([1000, 1900, 3300], Rasp: 0.03f), pitch: [520, 730, 760, 660, 500], mouth: [0.6f, 1.25f, 1.15f, 0.8f, 0.55f],
            shape: [0.15f, 0.8f, 1, 0.7f, 0], at: 0, seconds: 0.72f));

    /// <summary>
    /// The rough first sound still has a shape of 0.6 when it ends at 0.22, and the clear second
    /// one starts at 0.2, so the growl runs into the meow. Moving either start would open a gap or
    /// pile them up.
    /// </summary>
    public static AudioClip BlackCat { get; } = Effect("black-cat", 1.1f, VoiceLoudness - 1, tape => tape
        .Call(new Throat([600, 1500], Rasp: 0.4f, Quaver: 0.9f), pitch: [330, 480], mouth: [0.7f, 1], shape: [0.3f, 0.6f], at: 0, 0.22f)
        .Call(new Throat([1150, 2200, 3600]), pitch: [620, 880, 930, 780], mouth: [0.7f, 1.2f, 1, 0.7f], shape: [0.3f, 1, 0.8f, 0],
            at: 0.2f, seconds: 0.45f));

    public static AudioClip Hen { get; } = Effect("hen", 1.4f, VoiceLoudness - 1, tape =>
    {
        var throat = new Throat([720, 1350, 2600], Rasp: 0.4f, Breath: 0.15f);
        // Four clucks at uneven times, the last over at 0.63, lead up to the longer and higher cry
        // at 0.68.
        foreach (float at in (float[])[0, 0.19f, 0.35f, 0.55f])
            tape.Call(throat, pitch: [400, 330, 270], mouth: [0.8f, 1, 0.7f], shape: [1, 0.7f, 0], at, seconds: 0.08f, volume: 0.8f);
        tape.Call(throat, pitch: [420, 680, 650, 590], mouth: [0.9f, 1.3f, 1.1f], shape: [0.7f, 1, 0.7f, 0], at: 0.68f, seconds: 0.3f);
    });

    public static AudioClip Rooster { get; } = Effect("rooster", 2.3f, VoiceLoudness, room: 0.25f, recipe: tape =>
    {
        var throat = new Throat([1100, 1800, 2900], Rasp: 0.22f, Breath: 0.12f);
        // Four syllables with 0.04 seconds between them, so a change in one length shifts the
        // starts after it. Their peaks climb through 540, 660, 740 and 790, and only the last
        // shape falls to 0; the earlier ones are cut off while still sounding.
        tape.Call(throat, pitch: [430, 540, 520], mouth: [0.8f, 1], shape: [0.6f, 0.8f, 0.2f], at: 0, seconds: 0.15f)
            .Call(throat, pitch: [560, 660, 640], mouth: [0.9f, 1.1f], shape: [0.6f, 0.9f, 0.3f], at: 0.19f, seconds: 0.13f)
            .Call(throat, pitch: [600, 740, 660], mouth: [0.9f, 1.1f, 0.9f], shape: [0.7f, 1, 0.4f], at: 0.36f, seconds: 0.26f)
            .Call(throat, pitch: [640, 790, 785, 770, 740, 690, 480], mouth: [1, 1.2f, 1.1f, 0.7f], shape: [0.7f, 1, 1, 0.8f, 0],
                at: 0.66f, seconds: 1);
    });

    public static AudioClip Duck { get; } = Effect("duck", 1.1f, VoiceLoudness - 1, tape =>
    {
        var throat = new Throat([1050, 1650, 2600], Rasp: 0.5f, Breath: 0.2f);
        // The volume falls with the start time: 1, 0.74 and 0.51. A quack added at 1 second or
        // later would get a volume of 0 or less.
        foreach (float at in (float[])[0, 0.26f, 0.49f])
            tape.Call(throat, pitch: [220, 255, 190], mouth: [0.65f, 1.1f, 1, 0.9f], shape: [0.5f, 1, 0.8f, 0], at, 0.18f, volume: 1 - at);
    });

    public static AudioClip Gull { get; } = Effect("gull", 1.7f, VoiceLoudness - 3, room: 0.3f, recipe: tape =>
    {
        var throat = new Throat([1400, 2500, 3700], Rasp: 0.14f, Breath: 0.1f);
        tape.Call(throat, pitch: [900, 1420, 1300, 1100, 820], mouth: [1, 1.1f, 0.8f], shape: [0.4f, 1, 0.8f, 0], at: 0, seconds: 0.42f);
        // The short cries fade with their start times, to 0.78, 0.56 and 0.34, after the long
        // first one has ended at 0.42. The formula reaches 0 at 1.3 seconds.
        foreach (float at in (float[])[0.52f, 0.74f, 0.96f])
            tape.Call(throat, pitch: [950, 1280, 1050, 850], mouth: [1, 0.85f], shape: [0.5f, 1, 0], at, 0.17f, volume: 1.3f - at);
    });

    /// <summary>
    /// The full Quaver, against 0.15 for the deer, sets the bleat apart, as the pitch curve itself
    /// hardly moves between its ends.
    /// </summary>
    public static AudioClip Goat { get; } = Effect("goat", 1.2f, VoiceLoudness, tape => tape
        .Call(new Throat([720, 1850, 2800], Rasp: 0.25f, Breath: 0.15f, Quaver: 1), pitch: [290, 360, 350, 340, 300],
            mouth: [0.55f, 1, 1.05f, 1, 0.9f], shape: [0.3f, 1, 0.9f, 0.8f, 0], at: 0, seconds: 0.8f));

    public static AudioClip Deer { get; } = Effect("deer", 0.9f, VoiceLoudness - 3, room: 0.25f, recipe: tape => tape
        .Call(new Throat([620, 2100, 3000], Rasp: 0.08f, Breath: 0.2f, Quaver: 0.15f), pitch: [560, 640, 560, 420],
            mouth: [0.8f, 1.1f, 0.8f], shape: [0.2f, 1, 0.7f, 0], at: 0, seconds: 0.42f));

    public static AudioClip Rabbit { get; } = Effect("rabbit", 0.8f, VoiceLoudness - 6, tape =>
    {
        // Three sniffs of 0.07 seconds; the last ends at 0.29, which leaves a pause before the
        // squeak at 0.37.
        foreach (float at in (float[])[0, 0.11f, 0.22f])
            tape.Noise([2400, 3400], [0, 1, 0], at, seconds: 0.07f, volume: 0.5f, focus: 2.5f);
        tape.Whistle([1300, 1750, 1500], at: 0.37f, seconds: 0.11f, volume: 0.35f);
    });

    private static void Barks(Tape tape, Throat throat, float pitch, float seconds, float[] times)
    {
        foreach (float at in times)
        {
            // Drawn anew for each bark, so that repeats are not exact copies: the beagle's 470
            // becomes anything from about 442 to 498.
            float top = pitch * tape.Random.Between(0.94f, 1.06f);
            // The whole curve scales with the top pitch, so higher barks keep the same contour: a
            // top of 470 starts at 329, falls back to about 400 and ends near 259.
            tape.Call(throat, [top * 0.7f, top, top * 0.85f, top * 0.55f], mouth: [0.7f, 1.15f, 0.9f, 0.6f], shape: [0.5f, 1, 0.45f, 0], at,
                seconds);
        }
    }
}
