/*
 * Builds the clips for sitting, drinking, playing the guitar and using the phone. Clips that
 * follow one another meet in a shared stance: SitDown ends in Seated, which Sitting varies and
 * StandUp starts from, and OnThePhone links PhoneOut, Texting and PhoneAway in the same way.
 * Changing a shared stance therefore moves every clip built on it. One-off clips key their stances
 * by seconds, while loops work from a phase of 0 to 1.
 */
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Avatars;

public static partial class AvatarClips
{
    /// <summary>Perched on a seat 0.36 high whose middle is 0.3 behind the avatar's own place, with dangling feet.</summary>
    private static Stance Seated => Standing with
    {
        Shift = (0, -0.015, -0.24),
        HipsTurn = (-8, 0, 0),
        ChestTurn = (5, 0, 0),
        LeftHand = (-0.13, 0.5, 0.19),
        RightHand = (0.13, 0.5, 0.19),
        LeftFoot = (-0.09, 0.17, -0.02),
        RightFoot = (0.09, 0.17, -0.02),
        LeftToes = 8,
        RightToes = 8,
    };

    /// <summary>
    /// Passed through between Standing and Hopping, on the way down and on the way up, so both
    /// movements bend alike.
    /// </summary>
    private static Stance Crouched => Standing with
    {
        Shift = (0, -0.09, -0.04),
        HipsTurn = (16, 0, 0),
        HeadTurn = (-8, 0, 0),
        LeftHand = (-0.27, 0.48, -0.08),
        RightHand = (0.27, 0.48, -0.08),
    };

    /// <summary>
    /// Clears the edge of the seat: the body is 0.095 higher and 0.11 further forward than in
    /// Seated, whose hip turn it keeps.
    /// </summary>
    private static Stance Hopping => Seated with
    {
        Shift = (0, 0.08, -0.13),
        LeftHand = (-0.37, 0.62, 0.05),
        RightHand = (0.37, 0.62, 0.05),
        LeftFoot = (-0.09, 0.2, 0.05),
        RightFoot = (0.09, 0.2, 0.05),
        Grin = 0.6,
    };

    private static Stance OnThePhone => Standing with
    {
        HeadTurn = (15, 6, 0),
        LeftHand = (-0.04, 0.64, 0.24),
        RightHand = (0.1, 0.63, 0.28),
        RightHandTurn = (42, 8, 0),
    };

    /// <summary>
    /// The phone's events are timed to this stance: PickUp at 0.3 s in PhoneOut and Put at 0.38 s
    /// in PhoneAway. Move the key and its event together.
    /// </summary>
    private static Stance AtThePocket => Standing with
    {
        ChestTurn = (0, 12, -4),
        HeadTurn = (12, 18, 0),
        RightHand = (0.2, 0.47, -0.07),
        RightHandTurn = (150, 70, 0),
    };

    /// <summary>
    /// The landing at 0.68 s is Seated with the chest thrown forward and the eyes shut; the rest of
    /// the second settles it into plain Seated, ready for the loop.
    /// </summary>
    private static Clip SitDown() => Act("SitDown", 1, t => Stance.Through(t,
        (0, Standing), (0.25, Crouched), (0.48, Hopping), (0.68, Seated with { ChestTurn = (14, 0, 0), EyesShut = 1 }), (1, Seated)));

    private static Clip Sitting() => Clip.Loop("Sitting", 8, (pose, phase) =>
    {
        // Five kicks in the 8 s loop, added to one foot and taken from the other so that they
        // alternate. Multipliers of phase are whole numbers, which lets the loop end where it
        // began. The eyes blink once at 1.5 s and stay shut from phase 0.58 to 0.78, about 4.6 to
        // 6.2 s.
        var kick = new Vector3(0, 0.012f, 0.06f) * Wave(phase * 5);
        (Seated with
        {
            ChestTurn = (5 - 1.5 * Wave(phase * 2), 0, 2 * Wave(phase)),
            HeadTurn = (-4 * Pulse(phase, 0, 1), 10 * Wave(phase), 4 * Wave(phase * 2)),
            LeftFoot = Seated.LeftFoot + kick,
            RightFoot = Seated.RightFoot - kick,
            EyesShut = Blink(phase * 8, 1.5) + Keys(phase, (0.55, 0), (0.58, 1), (0.78, 1), (0.81, 0)),
        }).ApplyTo(pose);
    });

    /// <summary>Lasts as long as the avatar's controller waits before it lets the player walk again.</summary>
    private static Clip StandUp()
    {
        // Built on Seated, as pushingOff is, so the legs and hips stay on the seat while the arms
        // move.
        var stretching = Seated with
        {
            ChestTurn = (-4, 0, 0),
            HeadTurn = (-10, 0, 0),
            LeftHand = (-0.38, 0.9, 0.08),
            RightHand = (0.38, 0.9, 0.08),
            EyesShut = 1,
            Grin = 1,
        };
        var pushingOff = Seated with
        {
            ChestTurn = (24, 0, 0),
            HeadTurn = (-8, 0, 0),
            LeftHand = (-0.22, 0.46, 0.05),
            RightHand = (0.22, 0.46, 0.05),
        };
        // Runs SitDown's stances in reverse after the stretch. The last key is at 2.15 s, leaving
        // 0.15 s of standing still before the clip ends.
        return Act("StandUp", 2.3, t => Stance.Through(t,
            (0, Seated), (0.45, stretching), (0.8, stretching), (1.25, pushingOff), (1.5, Hopping), (1.72, Crouched), (2.15, Standing)));
    }

    /// <summary>Fills the cup at a tap 0.45 ahead and 0.6 high, drinks and sighs.</summary>
    private static Clip Drinking()
    {
        // Used twice, at 0.3 and 4.3 s, the moments at which StartDrinking and EndDrinking are
        // sent.
        var fetching = Standing with { ChestTurn = (0, -12, 4), HeadTurn = (10, -16, 0), LeftHand = (-0.22, 0.48, -0.05) };
        var filling = Standing with
        {
            Shift = (0, -0.09, 0.06),
            HipsTurn = (5, 0, 0),
            ChestTurn = (4, 0, 0),
            HeadTurn = (-2, 0, 5),
            LeftHand = (-0.1, 0.64, 0.3),
            RightHand = (0.07, 0.77, 0.29),
            LeftFoot = (-0.1, 0, 0.14),
        };
        // The base of sipping and sighing, which change only what differs, so the right hand stays
        // down through both.
        var lifting = Standing with { LeftHand = (-0.105, 0.83, 0.285), HeadTurn = (6, 0, 0), RightHand = (0.21, 0.53, 0.03) };
        var sipping = lifting with
        {
            ChestTurn = (-10, 0, 0),
            HeadTurn = (-6, 0, 0),
            LeftHand = (-0.105, 0.9, 0.26),
            LeftHandTurn = (-52, 0, 0),
            EyesShut = 1,
        };
        var sighing = lifting with { HeadTurn = (-6, 0, -8), LeftHand = (-0.24, 0.64, 0.24), EyesShut = 1, Grin = 1 };
        var cupOnGrip = new Frame((0.125, 0.047, 0.084), (180, -30, 0));
        return Clip.Once("Drinking", 4.6, (pose, t) =>
        {
            // A stance keyed twice in a row is held: the cup fills from 0.8 to 1.6 s and is drunk
            // from 2.5 to 3.2 s.
            Stance.Through(t, (0, Standing), (0.3, fetching), (0.8, filling), (1.6, filling), (2.1, lifting), (2.5, sipping),
                (3.2, sipping), (3.55, sighing), (3.95, sighing), (4.3, fetching), (4.6, Standing)).ApplyTo(pose);
            Stance.Grip(pose, cupOnGrip, new Frame((0.105, 0, 0), turn: default));
        }, new(0.3, "StartDrinking"), new(4.3, "EndDrinking"));
    }

    private static Clip Guitar()
    {
        var guitarOnGrip = new Frame((-0.36, -0.17, 0.63), (61.9, 93.07, 297.15));
        // The guitar's place against the body. Both hands are set as points in this frame, so
        // moving the guitar takes the hands along, and Cradle is given the same frame below.
        var guitarOnBody = new Frame((0.27, 0.47, 0.175), (0, 6, 68));
        return Clip.Loop("Guitar", 4.8, (pose, phase) =>
        {
            // Eight beats in 4.8 s, one every 0.6 s; strumming hand, body and tapping toes all
            // follow this one value.
            float sway = Wave(phase * 2), beat = Wave(phase * 8);
            // Where the left hand sits along the guitar: four positions, each held and then slid
            // from in 0.05 of the loop. The last key returns to 0.62, the first value, so the loop
            // has no jump.
            float fret = Keys(phase, (0.2, 0.62), (0.25, 0.55), (0.45, 0.55), (0.5, 0.6), (0.7, 0.6), (0.75, 0.52), (0.95, 0.52),
                (1, 0.62));
            var playing = Standing with
            {
                Shift = (0.02 * sway, -0.022 + 0.008 * beat, 0),
                ChestTurn = (-3, 5 * sway, -3 * sway),
                HeadTurn = (2.5 * beat, Keys(phase, (0.1, 0), (0.2, -22), (0.35, -22), (0.45, 0)), -7 * Wave(phase * 2 - 0.08)),
                LeftHand = guitarOnBody * new Vector3(-0.02f, fret, 0.02f),
                RightHand = guitarOnBody * new Vector3(0.02f + 0.05f * beat, 0.2f, 0.1f),
                LeftFoot = (-0.11, 0, 0),
                RightFoot = (0.12, 0, 0.05),
                RightToes = -11 - 11 * beat,
                EyesShut = Keys(phase, (0.48, 0), (0.52, 1), (0.92, 1), (0.96, 0)),
                Grin = 0.4 + 0.3 * Wave(phase * 4),
            };
            playing.ApplyTo(pose);
            playing.Cradle(pose, guitarOnGrip, guitarOnBody);
        });
    }

    /// <summary>
    /// Reaches OnThePhone at 0.8 s and stays there until the end, so Texting can take over from the
    /// same stance.
    /// </summary>
    private static Clip PhoneOut() => Act("PhoneOut", 1.3, t => Stance.Through(t, (0, Standing), (0.3, AtThePocket), (0.8, OnThePhone)),
        new(0.3, "PickUp"), new(1.25, "EndPickUp"));

    private static Clip Texting() => Clip.Loop("Texting", 4, (pose, phase) =>
    {
        // Two short taps and a longer one. The pulses do not overlap, so their sum never moves the
        // hand further than a single tap.
        float tap = Pulse(phase, 0.05, 0.15) + Pulse(phase, 0.17, 0.27) + Pulse(phase, 0.4, 0.55);
        // One value drives the shaking chest, lifted head, shut eyes and grin, so they come and go
        // together. It starts at 0.62, after the last tap has ended at 0.55.
        float chuckle = Keys(phase, (0.62, 0), (0.67, 1), (0.85, 1), (0.9, 0));
        (OnThePhone with
        {
            ChestTurn = (1.5 * chuckle * Wave(phase * 16), 0, 1.5 * Wave(phase)),
            HeadTurn = (15 - 6 * chuckle, 6, 4 * Wave(phase)),
            LeftHand = OnThePhone.LeftHand + new Vector3(0.08f, 0.06f, 0.02f) * tap,
            EyesShut = chuckle,
            Grin = 0.6 * chuckle,
        }).ApplyTo(pose);
    });

    private static Clip PhoneAway() =>
        Act("PhoneAway", 0.7, t => Stance.Through(t, (0, OnThePhone), (0.38, AtThePocket), (0.7, Standing)), new ClipEvent(0.38, "Put"));
}
