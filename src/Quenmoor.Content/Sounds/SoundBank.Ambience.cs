/*
 * Builds looping background clips out of noise, whistles and knocks. Each clip is set once, when
 * the class is initialised, by giving Loop a recipe that writes sounds on a tape at times in
 * seconds from the loop's start. Wash lays a steady bed under each loop, and the other helpers add
 * single events over it. A recipe's own random draws come from tape.Random in order of call, so a
 * draw added early changes what the later ones give.
 */
using static Quenmoor.Content.Sounds.Mastering;

namespace Quenmoor.Content.Sounds;

// The loops differ in length, so that together they take a long time to repeat.
public static partial class SoundBank
{
    /// <summary>
    /// No two lengths share a factor: rain and fire line up again only after 13 * 11 = 143 seconds.
    /// A sea of 26 seconds would meet the rain at the same point in every round.
    /// </summary>
    private const float SeaSeconds = 29, RainSeconds = 13, FireSeconds = 11, BirdSeconds = 37, CricketSeconds = 19;

    public static AudioClip Sea { get; } = Loop("sea", SeaSeconds, loudness: -25, tape =>
    {
        Wash(tape, SeaSeconds, band: 190, volume: 0.2f);
        Wash(tape, SeaSeconds, band: 900, volume: 0.06f);
        // The last breaker's hiss runs until 22 + 0.45 + 1.9 + 6 = 30.35 seconds, past the loop's
        // 29.
        foreach (var (at, size) in ((float, float)[])[(0, 1), (7.6f, 0.7f), (14.1f, 0.9f), (22, 0.6f)])
            Breaker(tape, at, size);
    });

    public static AudioClip Rain { get; } = Loop("rain", RainSeconds, loudness: -28, room: 0.15f, recipe: tape =>
    {
        var random = tape.Random;
        Wash(tape, RainSeconds, band: 2000, volume: 0.11f);
        Wash(tape, RainSeconds, band: 450, volume: 0.1f);
        // The cube in MostlySmall keeps drops faint: half of the draws lie below 0.5, which gives
        // a volume under 0.5 * 0.125 = 0.0625.
        tape.Scatter(2200, 0, RainSeconds, at => tape.Noise(
                [random.Between(1200, 6000)], [1, 0.2f, 0], at, seconds: 0.014f, 0.5f * MostlySmall(random), focus: 3, random.Noise()))
            .Scatter(45, 0, RainSeconds, at =>
            {
                // Drawn once and used for both ends of the glide, so that every drip rises by the
                // same ratio, such as from 800 to 1200.
                float pitch = random.Between(800, 1900);
                tape.Whistle([pitch, pitch * 1.5f], at, seconds: 0.03f, 0.16f * MostlySmall(random), random.Noise());
            });
    });

    public static AudioClip Fire { get; } = Loop("fire", FireSeconds, loudness: -28, tape =>
    {
        var random = tape.Random;
        Wash(tape, FireSeconds, band: 130, volume: 0.13f);
        Wash(tape, FireSeconds, band: 3800, volume: 0.018f);
        // In the last part of this chain the outer Scatter picks the moment of a crackle, and the
        // inner one puts 1 to 5 sparks within 0.11 seconds after it, so sparks come in bursts.
        tape.Scatter(26, 0, FireSeconds, at => tape.Noise([180, random.Between(300, 600), 200], [0, 1, 0.4f, 0], at, 0.7f, volume: 0.09f))
            .Scatter(16, 0, FireSeconds, at => tape.Knock([random.Between(500, 1100), 1900, 3300], at, 0.03f, random.Between(0.1f, 0.4f)))
            .Scatter(75, 0, FireSeconds, from => tape.Scatter(random.Next(1, 6), from, from + 0.11f, at => tape.Noise(
                [random.Between(1500, 6000)], [1, 0.2f, 0], at, seconds: 0.009f, 1.3f * MostlySmall(random), focus: 1.5f,
                pan: random.Noise() / 3)));
    });

    public static AudioClip DayBirds { get; } = Loop("day-birds", BirdSeconds, loudness: -33, room: 0.45f, recipe: tape =>
    {
        Wash(tape, BirdSeconds, band: 650, volume: 0.035f);
        // A gust lasts 8 seconds, so the last one ends at 36, just inside the loop.
        foreach (float at in (float[])[3, 16, 28])
            tape.Noise([1500, 3000, 1700], [0, 1, 0.6f, 0], at, seconds: 8, volume: 0.035f, pan: tape.Random.Noise() / 2);
        foreach (float at in (float[])[0.6f, 8.2f, 17.5f, 24, 31.4f])
            Warble(tape, at);
        foreach (float at in (float[])[4.1f, 14.3f, 27.2f])
            Trill(tape, at);
        foreach (float at in (float[])[6.3f, 11.8f, 21, 34.2f])
            SeeSaw(tape, at);
        // A call is over after 0.63 seconds, which leaves a short silence before the second, and
        // that one ends just before the SeeSaw at 21.
        foreach (float at in (float[])[19.2f, 20.3f])
            Cuckoo(tape, at);
    });

    public static AudioClip NightCrickets { get; } = Loop("night-crickets", CricketSeconds, loudness: -34, room: 0.35f, recipe: tape =>
    {
        Wash(tape, CricketSeconds, band: 380, volume: 0.03f);
        // The three chirp counts share no factor, so the crickets' time slots coincide only at the
        // start of the loop and they don't fall into step.
        Cricket(tape, pitch: 4300, chirps: 31, volume: 0.11f, pan: -0.6f);
        Cricket(tape, pitch: 3850, chirps: 23, volume: 0.08f, pan: 0.7f);
        Cricket(tape, pitch: 2900, chirps: 43, volume: 0.04f, pan: 0.1f);

        // An owl, a long way off.
        foreach (var (at, seconds) in ((float, float)[])[(9, 0.4f), (9.9f, 0.14f), (10.15f, 0.65f)])
            tape.Whistle([370, 398, 390, 365], at, seconds, volume: 0.045f, pan: -0.3f);
    });

    /// <summary>Steady noise all round the loop, from swells that overlap so that their power adds up evenly.</summary>
    private static void Wash(Tape tape, float loopSeconds, float band, float volume)
    {
        const int Swells = 8;
        // A swell lasts two spacings, so two sound at any time, and the squares of their shapes
        // add up to about 1: 0.38 * 0.38 + 0.92 * 0.92 = 0.99, and 0.71 * 0.71 twice is 1.01. The
        // last swell overhangs the loop's end by one spacing, as long as the first one takes to
        // rise; an even seam depends on that tail sounding over the start.
        float spacing = loopSeconds / Swells;
        for (int i = 0; i < Swells; i++)
        {
            foreach (float pan in (float[])[-0.8f, 0.8f])
                tape.Noise([band], [0, 0.38f, 0.71f, 0.92f, 1, 0.92f, 0.71f, 0.38f, 0], i * spacing, 2 * spacing, volume, 0.5f, pan);
        }
    }

    /// <summary>A wave gathers, breaks along the shore, and hisses back down the sand.</summary>
    private static void Breaker(Tape tape, float at, float size)
    {
        // Only the sign of the draw counts: the wave breaks at 0.7 to one side, and 0.45 seconds
        // later on the other.
        float side = MathF.CopySign(0.7f, tape.Random.Noise());
        foreach (var (delay, pan) in ((float, float)[])[(0, side), (0.45f, -side)])
        {
            tape.Noise([200, 330, 850, 700, 480, 330, 250], [0, 0.3f, 1, 0.65f, 0.3f, 0.1f, 0], at + delay, 7, 0.6f * size, 0.5f, pan)
                .Noise([1500, 2300, 3000, 3800], [0, 1, 0.6f, 0.25f, 0], at + delay + 1.9f, seconds: 6, 0.2f * size, 0.6f, pan);
        }
    }

    /// <summary>A thrush-like song, different every time.</summary>
    private static void Warble(Tape tape, float at)
    {
        var random = tape.Random;
        // Six to ten notes, as Next leaves out its upper bound. The time moves past each note and
        // a gap, so notes don't overlap and a song lasts at most 10 * 0.29 = 2.9 seconds.
        for (int notes = random.Next(6, 11); notes > 0; notes--)
        {
            float pitch = random.Between(1900, 3100), seconds = random.Between(0.07f, 0.2f);
            ReadOnlySpan<float> slide = [pitch * random.Between(0.8f, 1.2f), pitch, pitch * 1.06f, pitch * random.Between(0.75f, 1.3f)];
            tape.Whistle(slide, at, seconds, volume: random.Between(0.12f, 0.24f), pan: -0.55f);
            at += seconds + random.Between(0.02f, 0.09f);
        }
    }

    /// <summary>A finch's falling run, with a flourish at the end.</summary>
    private static void Trill(Tape tape, float at)
    {
        // Ten to fifteen notes, each lower and louder than the one before: the first glides from
        // 4900 to 3500 at volume 0.05, the tenth from 4090 to 2960 at 0.113.
        int notes = tape.Random.Next(10, 16);
        for (int i = 0; i < notes; i++, at += 0.075f)
            tape.Whistle([4900 - 90 * i, 3500 - 60 * i], at, seconds: 0.045f, volume: 0.05f + 0.007f * i, pan: 0.65f);
        // The loop leaves the time one step after the last note, so the flourish starts 0.105
        // seconds after that note did.
        tape.Whistle([2800, 4300, 2600], at + 0.03f, seconds: 0.17f, volume: 0.14f, pan: 0.65f);
    }

    /// <summary>A tit's two notes, over and over.</summary>
    private static void SeeSaw(Tape tape, float at)
    {
        for (int repeats = tape.Random.Next(3, 5); repeats > 0; repeats--, at += 0.36f)
        {
            tape.Whistle([4100, 3950], at, seconds: 0.09f, volume: 0.07f, pan: 0.15f)
                .Whistle([3050, 3130], at + 0.13f, seconds: 0.14f, volume: 0.09f, pan: 0.15f);
        }
    }

    private static void Cuckoo(Tape tape, float at) => tape
        .Whistle([720, 745, 735], at, seconds: 0.2f, volume: 0.07f, pan: 0.3f)
        .Whistle([590, 585], at + 0.33f, seconds: 0.3f, volume: 0.07f, pan: 0.3f);

    private static void Cricket(Tape tape, float pitch, int chirps, float volume, float pan)
    {
        const float RestChance = 0.12f, PulseSpacing = 0.034f;
        // The loop is cut into as many equal slots as there are chirps, 19 / 31 = 0.61 seconds
        // each for the first cricket, so the beat carries on across the seam.
        for (int chirp = 0; chirp < chirps; chirp++)
        {
            // A rest leaves its slot silent and does not move the later ones.
            if (tape.Random.NextSingle() < RestChance)
                continue;
            // A chirp starts late by at most 0.12 of its slot, which blurs the beat but lets no
            // delay build up.
            float at = (chirp + tape.Random.Between(0, 0.12f)) * CricketSeconds / chirps;
            float strength = volume * tape.Random.Between(0.6f, 1);
            for (int pulse = tape.Random.Next(3, 5); pulse > 0; pulse--, at += PulseSpacing)
                tape.Whistle([pitch * 1.02f, pitch * 0.97f], at, seconds: 0.024f, strength, pan);
        }
    }

    /// <summary>From 0 to 1: there are many small drops and sparks for every big one.</summary>
    private static float MostlySmall(Random random) => MathF.Pow(random.NextSingle(), 3);
}
