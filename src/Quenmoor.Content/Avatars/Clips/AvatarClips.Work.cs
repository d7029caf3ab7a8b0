/*
 * Builds the clips for picking things up, stretching and working. Each working clip supplies a
 * wound-up and a struck stance, and Work turns the pair into three blows followed by Pleased. The
 * timing constants below drive both the poses and the events, so a blow and its event move
 * together.
 */
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Avatars;

public static partial class AvatarClips
{
    // Work keeps time with the building of a camp part: three blows, then a moment to admire the result.
    private const double FirstBlow = 0.5;
    private const double BlowInterval = 0.45;
    /// <summary>
    /// The third blow, at 0.5 + 2 * 0.45 = 1.4 s. The 2 goes with the count of 3 blows in Work;
    /// change both together.
    /// </summary>
    private const double LastBlow = FirstBlow + 2 * BlowInterval;
    /// <summary>
    /// Has to stay above 2.1, the last key of Pleased in Work; the remaining 0.25 s brings the
    /// avatar back to Standing.
    /// </summary>
    private const double WorkLength = 2.35;

    /// <summary>
    /// The footing for work done upright. Pleased shares it, so the feet stay put between the last
    /// blow and the look at the result.
    /// </summary>
    private static Stance Braced => Standing with { Shift = (0, -0.025, 0.02), LeftFoot = (-0.11, 0, 0.09), RightFoot = (0.11, 0, -0.04) };

    private static Stance Pleased => Braced with
    {
        ChestTurn = (-5, 0, 0),
        HeadTurn = (-6, 0, 7),
        LeftHand = (-0.21, 0.53, 0.03),
        RightHand = (0.3, 0.62, 0.16),
        RightHandTurn = (-70, 0, -15),
        EyesShut = 1,
        Grin = 0.6,
    };

    private static Clip PickUp()
    {
        // The left hand stays high, because it may be carrying the garbage bag.
        var stepping = Standing with
        {
            Shift = (0, -0.07, 0.2),
            HipsTurn = (12, -8, 0),
            HeadTurn = (10, 0, 0),
            LeftHand = (-0.36, 0.56, -0.04),
            RightHand = (0.2, 0.56, 0.2),
            RightFoot = (0.1, 0, 0.42),
            LeftToes = 25,
        };
        // Built on stepping, so the right foot stays planted 0.42 ahead while the body sinks over
        // it.
        var reaching = stepping with
        {
            Shift = (0, -0.225, 0.25),
            HipsTurn = (28, -14, 0),
            ChestTurn = (20, -18, -12),
            HeadTurn = (-30, 18, 6),
            LeftHand = (-0.36, 0.6, -0.17),
            RightHand = (0.17, 0.56, 0.27),
            LeftToes = 55,
        };
        // The left hand returns to where the bag is carried, matching the bag clips.
        var showing = Standing with
        {
            HeadTurn = (-5, 10, -6),
            LeftHand = BagHand,
            RightHand = (0.33, 0.8, 0.2),
            RightHandTurn = (-20, 0, 0),
            EyesShut = 1,
            Grin = 0.7,
        };
        // PickItem 0 is sent at 0.47 s, while the reach is held from 0.44 to 0.5 s. PickItem 1
        // comes at 1.08 s, just before the showing stance is let go at 1.1 s.
        return Act("PickUp", 1.3, t => Stance.Through(t, (0, Standing), (0.22, stepping), (0.44, reaching), (0.5, reaching),
            (0.92, showing), (1.1, showing), (1.3, Standing)),
            new(0.47, "PickItem", 0), new(1.08, "PickItem", 1));
    }

    private static Clip ArmStretch() => Clip.Loop("ArmStretch", 2.4, (pose, phase) =>
    {
        // Lean changes sign from side to side, but rise is its size alone, so the avatar goes up
        // on its toes at each side. At a lean of 1 the right hand is at 0.94 and the left at 0.86.
        float lean = Wave(phase), rise = Math.Abs(lean);
        (Standing with
        {
            Shift = (0.025 * lean, 0.02 * rise, 0),
            ChestTurn = (-7, 0, 13 * lean),
            HeadTurn = (-8, 0, 5 * lean),
            LeftHand = (-0.38, 0.9 - 0.04 * lean, 0.08),
            RightHand = (0.38, 0.9 + 0.04 * lean, 0.08),
            LeftToes = 18 * rise,
            RightToes = 18 * rise,
            EyesShut = 1,
            Grin = 0.8,
        }).ApplyTo(pose);
    });

    private static Clip Hammering()
    {
        var raised = Braced with
        {
            ChestTurn = (-3, 14, 3),
            HeadTurn = (14, -10, 0),
            LeftHand = (-0.2, 0.61, 0.27),
            RightHand = (0.33, 0.88, 0.1),
            RightHandTurn = (-100, 0, -18),
        };
        // Starts from raised, so whatever is not set here, such as the feet, stays still during
        // the blow. The right hand turns from -100 to 2.
        var struck = raised with
        {
            Shift = (0, -0.045, 0.02),
            ChestTurn = (13, -8, 0),
            HeadTurn = (8, 6, 0),
            LeftHand = (-0.16, 0.66, 0.29),
            RightHand = (0.19, 0.7, 0.2),
            RightHandTurn = (2, -18, 0),
            EyesShut = 0.5,
        };
        return Work("Hammering", raised, struck, "Strike");
    }

    private static Clip HammeringWall()
    {
        var raised = Braced with
        {
            ChestTurn = (-5, 20, 0),
            HeadTurn = (-8, -16, 0),
            LeftHand = (-0.24, 0.8, 0.27),
            RightHand = (0.36, 0.82, 0.06),
            RightHandTurn = (-125, 0, -20),
        };
        // The hand turns only from -125 to -72, unlike in Hammering, and ends further forward, at
        // 0.28 against 0.2.
        var struck = raised with
        {
            Shift = (0, -0.035, 0.06),
            ChestTurn = (3, -12, 0),
            HeadTurn = (-10, 12, 0),
            LeftHand = (-0.14, 0.8, 0.27),
            RightHand = (0.26, 0.76, 0.28),
            RightHandTurn = (-72, -10, 0),
            EyesShut = 0.5,
        };
        return Work("HammeringWall", raised, struck, "StrikeWall");
    }

    /// <summary>Hauls a rope tight, hand over hand.</summary>
    private static Clip WorkStanding()
    {
        // Reaching takes the part of the wind-up and hauling that of the blow, so each pull
        // tightens on the beat. No event is named, so none is sent.
        var reaching = Braced with
        {
            Shift = (0, -0.03, 0.07),
            ChestTurn = (12, -12, 0),
            HeadTurn = (-6, 10, 0),
            LeftHand = (-0.02, 0.7, 0.24),
            RightHand = (0.1, 0.8, 0.3),
        };
        var hauling = reaching with
        {
            Shift = (0, -0.07, -0.05),
            ChestTurn = (-12, 14, 0),
            HeadTurn = (10, -12, 0),
            LeftHand = (-0.06, 0.6, 0.26),
            RightHand = (0.08, 0.55, 0.19),
            LeftToes = -18,
            EyesShut = 1,
        };
        return Work("WorkStanding", reaching, hauling);
    }

    /// <summary>Down on one knee, pressing something into the ground.</summary>
    private static Clip WorkKneeling()
    {
        // Starts from Standing instead of Braced because it places both feet itself. They move
        // back to the braced footing as Work blends into Pleased.
        var kneeling = Standing with
        {
            Shift = (0, -0.2, 0),
            HipsTurn = (8, 0, 0),
            ChestTurn = (8, 0, 0),
            HeadTurn = (8, 0, 0),
            LeftHand = (-0.1, 0.68, 0.24),
            RightHand = (0.1, 0.7, 0.24),
            LeftFoot = (-0.13, 0, 0.15),
            RightFoot = (0.09, -0.04, -0.2),
            RightToes = 75,
        };
        var pressing = kneeling with
        {
            Shift = (0, -0.22, 0.03),
            HipsTurn = (20, 0, 0),
            ChestTurn = (20, 0, 0),
            HeadTurn = (-12, 0, 0),
            LeftHand = (-0.05, 0.58, 0.26),
            RightHand = (0.05, 0.58, 0.26),
            EyesShut = 0.5,
        };
        return Work("WorkKneeling", kneeling, pressing);
    }

    /// <summary>Three slow wind-ups and quick blows, each of which sends <paramref name="blowEvent"/>, numbered from 1.</summary>
    private static Clip Work(string name, Stance woundUp, Stance struck, string? blowEvent = null)
    {
        // Events at 0.5, 0.95 and 1.4 s, carrying 1, 2 and 3.
        ClipEvent[] blows =
            blowEvent is null ? [] : [.. Enumerable.Range(0, 3).Select(i => new ClipEvent(FirstBlow + i * BlowInterval, blowEvent, i + 1))];
        return Act(name, WorkLength, t =>
        {
            // How far time has run from one blow to the next, as a share: 0 at a blow, 0.5 at
            // 0.725 s. Wrapping also serves the time before the first blow, where 0.4 s gives
            // -0.22 and becomes 0.78.
            double beat = Maths.Wrap((float)((t - FirstBlow) / BlowInterval), 1);
            // 0 is wound up and 1 is struck. The blow is held until 0.12 of the beat, drawn back
            // slowly until 0.75, then struck in the last quarter, about 0.11 s. The wind-up is
            // held until 0.3875 s, where the beat is exactly 0.75 and the keys also give 0, so the
            // first blow starts without a jump. After the last blow the force stays at 1.
            float force = t < FirstBlow - BlowInterval / 4 ? 0 : t > LastBlow ? 1 : Keys(beat, (0.12, 1), (0.75, 0), (1, 1));
            var working = Stance.Blend(woundUp, struck, force);
            // Both middle keys hold the stance worked out for this very moment, so from 0.3 to
            // 1.55 s the blows show unaltered. Outside that span it is blended with Standing or
            // Pleased.
            return Stance.Through(t, (0, Standing), (0.3, working), (LastBlow + 0.15, working), (1.9, Pleased), (2.1, Pleased),
                (WorkLength, Standing));
        }, blows);
    }
}
