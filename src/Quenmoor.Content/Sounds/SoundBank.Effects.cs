/*
 * Builds short clips by layering struck tones, glides, noise and instrument notes. Each clip is
 * set once, when the class is initialised, by giving Effect a name, a length, a loudness and a
 * recipe that chains calls on a tape. Times are in seconds from the clip's start. Layers that land
 * together do so because their times agree by hand, so a changed step or start must be carried
 * over to its partners. Hammer and Rotors hold the recipes that several clips share.
 */
using static Quenmoor.Content.Sounds.Instrument;
using static Quenmoor.Content.Sounds.Mastering;

namespace Quenmoor.Content.Sounds;

// The pitched effects keep to G, A, B, D and E, which sit well with every track of the playlist.
public static partial class SoundBank
{
    public static AudioClip ButtonClick { get; } = Effect("button-click", 0.22f, loudness: -22, tape => tape
        .Knock([784, 1930, 3100], at: 0, seconds: 0.09f)
        .Whistle([380, 590], at: 0, seconds: 0.045f, volume: 0.5f));

    /// <summary>
    /// The knock at 0.13 meets the second note, one step in, and its 247 Hz is the pitch of that
    /// B3.
    /// </summary>
    public static AudioClip Error { get; } = Effect("error", 0.6f, loudness: -17, tape => tape
        .Notes(Marimba, "E4 B3", step: 0.13f)
        .Knock([247, 610], at: 0.13f, seconds: 0.12f, volume: 0.3f));

    /// <summary>
    /// The bell's 0.165 is three steps of 0.055, so it joins the fourth note, an octave above it.
    /// </summary>
    public static AudioClip LevelUpClick { get; } = Effect("level-up-click", 0.9f, loudness: -16, tape => tape
        .Notes(Marimba, "G4 B4 D5 G5", step: 0.055f)
        .Notes(Bells, "G6", at: 0.165f, volume: 0.3f));

    /// <summary>
    /// The strum and the run of bells have struck their last notes by 3 * 0.09 = 0.27, which leaves
    /// a breath before the closing chord at 0.44. A step of 0 strikes both keys at once.
    /// </summary>
    public static AudioClip Present { get; } = Effect("present", 1.9f, loudness: -15, room: 0.3f, recipe: tape => tape
        .Notes(Guitar, "G3 D4 G4 B4", step: 0.025f, volume: 0.7f)
        .Notes(Bells, "D5 G5 B5 D6", step: 0.09f)
        .Notes(Bells, "B5 G6", at: 0.44f, step: 0.012f, volume: 0.8f)
        .Notes(Keys, "G4 D5", at: 0.44f, step: 0));

    /// <summary>
    /// Two clicks 0.1 seconds apart, joined by a soft sweep that ends just as the second begins.
    /// </summary>
    public static AudioClip Capture { get; } = Effect("capture", 0.35f, loudness: -20, tape => tape
        .Knock([1250, 2900, 4700], at: 0, seconds: 0.03f)
        .Noise([3800], [1, 0.2f, 0], at: 0, seconds: 0.03f)
        .Noise([1500, 2400], [0, 1, 0], at: 0.02f, seconds: 0.08f, volume: 0.25f, focus: 3)
        .Knock([620, 1700, 3600], at: 0.1f, seconds: 0.05f)
        .Noise([2600], [1, 0.2f, 0], at: 0.1f, seconds: 0.05f));

    /// <summary>
    /// The bell enters at 0.05, before the glide ends at 0.07, so the two run together without a
    /// gap.
    /// </summary>
    public static AudioClip Like { get; } = Effect("like", 0.6f, loudness: -19, tape => tape
        .Whistle([440, 988], at: 0, seconds: 0.07f, volume: 0.5f)
        .Notes(Bells, "E6", at: 0.05f));

    public static AudioClip CoinCollect { get; } = Effect("coin-collect", 0.9f, loudness: -18, tape => tape
        .Notes(Bells, "A5 E6", step: 0.07f)
        .Scatter(7, 0, 0.28f, at => tape.Knock([tape.Random.Between(3100, 4200), 5900, 7700], at, seconds: 0.16f, volume: 0.09f)));

    /// <summary>
    /// Keys and bells share one rising line in even steps, at 0.03, 0.15, 0.27 and 0.39; the bells
    /// start two steps after the keys.
    /// </summary>
    public static AudioClip AnimalHeart { get; } = Effect("animal-heart", 1.3f, loudness: -18, room: 0.3f, recipe: tape => tape
        .Whistle([330, 660], at: 0, seconds: 0.09f, volume: 0.3f)
        .Notes(Keys, "B4 E5", at: 0.03f, step: 0.12f)
        .Notes(Bells, "G5 B5", at: 0.27f, step: 0.12f, volume: 0.8f));

    /// <summary>
    /// The lowest frequencies carry the tune, 440 for A4 and 587 for D5. The upper ones are not
    /// whole multiples of them, as in a struck object.
    /// </summary>
    public static AudioClip TargetBranchLock { get; } = Effect("target-branch", 0.4f, loudness: -20, tape => tape
        .Knock([440, 1130, 2050], at: 0, seconds: 0.12f)
        .Knock([587, 1490, 2700], at: 0.075f, seconds: 0.16f));

    public static AudioClip TargetStoneLock { get; } = Effect("target-stone", 0.35f, loudness: -22, tape => tape
        .Knock([1319, 2180, 3350, 4900], at: 0, seconds: 0.05f)
        .Noise([2600], [1, 0], at: 0, seconds: 0.015f, volume: 0.6f)
        .Knock([1568, 2590, 3900, 5600], at: 0.07f, seconds: 0.08f));

    public static AudioClip TargetGarbageLock { get; } = Effect("target-garbage", 0.45f, loudness: -21, tape => tape
        .Knock([659, 1010, 1720, 2480, 3900], at: 0, seconds: 0.14f)
        .Knock([880, 1350, 2290, 3310], at: 0.08f, seconds: 0.3f, volume: 0.8f));

    public static AudioClip TargetItemLock { get; } = Effect("target-item", 0.6f, loudness: -20, tape => tape
        .Notes(Guitar, "D4 A4", step: 0.07f));

    public static AudioClip ResourceCollect { get; } = Effect("resource-collect", 0.4f, loudness: -19, tape => tape
        .Knock([196, 470], at: 0, seconds: 0.08f, volume: 0.5f)
        .Notes(Marimba, "D5", at: 0.01f));

    /// <summary>
    /// The whistle glides up to 494 Hz, which is B4, the note that the marimba strikes at 0.09
    /// while the glide is still arriving.
    /// </summary>
    public static AudioClip GarbageCollect { get; } = Effect("garbage-collect", 0.4f, loudness: -19, tape => tape
        .Scatter(9, 0, 0.12f, at => tape.Noise([tape.Random.Between(2000, 5000)], [1, 0], at, seconds: 0.025f, volume: 0.3f))
        .Whistle([220, 494], at: 0.02f, seconds: 0.1f, volume: 0.7f)
        .Notes(Marimba, "B4", at: 0.09f, volume: 0.7f));

    public static AudioClip EcoPointCollect { get; } = Effect("eco-point-collect", 0.6f, loudness: -20, tape => tape
        .Notes(Marimba, "G5", volume: 0.6f)
        .Notes(Bells, "D6", at: 0.04f));

    /// <summary>
    /// The three pitches are G3, A3 and B3.
    /// </summary>
    public static IReadOnlyList<AudioClip> Hammers { get; } = [Hammer(1, wood: 196), Hammer(2, wood: 220), Hammer(3, wood: 247)];

    /// <summary>The drone comes down for three seconds and hovers.</summary>
    public static AudioClip DroneFlying { get; } = Effect("drone-flying", 4.2f, loudness: -20, tape =>
        Rotors(tape, speed: [1.2f, 1.1f, 0.98f, 0.92f, 1], shape: [0, 0.5f, 0.9f, 1, 0.4f], seconds: 4));

    /// <summary>
    /// The shape starts at 0.4, where that of DroneFlying ends, and the speed starts close to its
    /// final 1, so this clip can follow that one.
    /// </summary>
    public static AudioClip DroneTakeOff { get; } = Effect("drone-take-off", 3.6f, loudness: -19, tape =>
        Rotors(tape, speed: [0.95f, 1.3f, 1.5f, 1.5f, 1.42f], shape: [0.4f, 1, 0.7f, 0.3f, 0], seconds: 3.4f)
            .Knock([494, 1270, 2300], at: 0, seconds: 0.08f, volume: 0.7f));

    /// <summary>
    /// The knocks' frequencies are multiples of wood, so the hammers differ in pitch but not in
    /// colour: 196 gives 196, 451, 764 and 1196 for the body. The noise of the blow is the same for
    /// all.
    /// </summary>
    private static AudioClip Hammer(int number, float wood) => Effect($"hammer-{number}", 0.45f, loudness: -18, tape => tape
        .Knock([wood, wood * 2.3f, wood * 3.9f, wood * 6.1f], at: 0, seconds: 0.18f)
        .Knock([wood * 10.5f, wood * 17], at: 0, seconds: 0.07f, volume: 0.3f)
        .Noise([1800], [1, 0.2f, 0], at: 0, seconds: 0.03f, volume: 0.8f));

    /// <summary>Four small rotors, never quite at one speed, and the air they push.</summary>
    private static Tape Rotors(Tape tape, float[] speed, float[] shape, float seconds)
    {
        var rotor = new Throat([260, 620, 1300], Breath: 0.5f);
        // The low three lie 1.6 and 2.3 Hz apart, so they beat slowly against each other. The
        // speed curve bends each pitch and serves as the mouth curve too.
        foreach (float pitch in (float[])[146, 147.6f, 149.9f, 221])
            tape.Call(rotor, [.. speed.Select(factor => factor * pitch)], speed, shape, at: 0, seconds, volume: 0.4f);
        // The air follows the rotors: at speed 1.5 its band lies at 1650.
        return tape.Noise([.. speed.Select(factor => factor * 1100)], shape, at: 0, seconds, volume: 0.15f);
    }
}
