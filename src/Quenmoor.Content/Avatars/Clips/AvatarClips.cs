/*
 * Ties each parameter name to a clip in one graph, and holds the stances and helpers shared by the
 * clip builders in the rest of the class. Flags keep a clip going while they are set; triggers
 * start one, which may lead into a loop given as its follow-up. The walking and running names and
 * speeds are also handed to the avatar's controller, so both sides must use these constants.
 */
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Avatars;

/// <summary>Everything an avatar can be seen doing, and the parameters that call for it.</summary>
public static partial class AvatarClips
{
    public const string WalkingFlag = "isWalking";
    public const string RunningFlag = "isRunning";
    public const string WaveTrigger = "Wave";

    private const double QuickFade = 0.12;

    /// <summary>
    /// Filled while the class is being initialised, and this calls the clip builders. Stances are
    /// therefore computed properties or locals: a static field declared elsewhere in the class
    /// might not be set yet.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph(Idle("Idle", Standing))
        .While(WalkingFlag, Walk("Walk", withBag: false), QuickFade)
        .While(RunningFlag, Run(), QuickFade)
        .While("isWalkingWithBag", Walk("WalkWithBag", withBag: true), QuickFade)
        .While("isHoldBag", Idle("IdleWithBag", Standing with { LeftHand = BagHand, ChestTurn = (0, 0, -4) }))
        .While("isArmStretching", ArmStretch())
        .While("isGuitarPlaying", Guitar())
        .On("PickUp", PickUp(), fade: QuickFade)
        .On("Hammering", Hammering())
        .On("HammeringWall", HammeringWall())
        .On("WorkStanding", WorkStanding())
        .On("WorkKneeling", WorkKneeling())
        .On("StandToSit", SitDown(), then: Sitting())
        .On("SitToStand", StandUp())
        .On("Drinking", Drinking())
        .On("TakeOutThePhone", PhoneOut(), then: Texting())
        .On("PutThePhone", PhoneAway())
        .On(WaveTrigger, Greeting());

    private static Stance Standing => Stance.Standing;

    /// <summary>Far enough out that the bag hangs clear of the legs.</summary>
    private static Vector3 BagHand => new(-0.345f, 0.53f, 0.03f);

    private static Clip Idle(string name, Stance rest) => Clip.Loop(name, 9, (pose, phase) =>
    {
        float breath = Wave(phase * 3), sway = Wave(phase);
        // One look to each side per loop: held at 1 from 3.24 to 4.32 s, then at -0.8 until 6.12
        // s. Head, chest and hips share it, the head turning furthest.
        float glance = Keys(phase, (0.3, 0), (0.36, 1), (0.48, 1), (0.56, -0.8), (0.68, -0.8), (0.75, 0));
        // Hands and chest move relative to the given rest stance, which keeps the bag hand and its
        // lean of -4. Shift, hips and head are replaced, so values for them in rest would be lost.
        var lift = new Vector3(0, 0.006f * breath, 0.012f * sway);
        (rest with
        {
            Shift = (0.014 * sway, -0.002 + 0.002 * breath, 0),
            HipsTurn = (0, 4 * glance, 1.5 * sway),
            ChestTurn = rest.ChestTurn.Vector + new Vector3(-1.5f * breath, 4 * glance, -sway),
            HeadTurn = (-3 + Wave(phase * 3 - 0.1), 18 * glance, 3 * Wave(phase - 0.1) - 3 * glance),
            LeftHand = rest.LeftHand + lift,
            RightHand = rest.RightHand + lift,
            EyesShut = Blink(phase * 9, 1.6) + Blink(phase * 9, 4.6) + Blink(phase * 9, 7.6) + Blink(phase * 9, 7.9),
        }).ApplyTo(pose);
    });

    private static Clip Greeting() => Act("Wave", 1.6, t =>
    {
        // Made afresh for each moment because the hand moves with t. It is already waving while
        // the arm is raised, and the blend from Standing lets the movement grow.
        var waving = Standing with
        {
            ChestTurn = (0, 0, 7),
            HeadTurn = (-5, -6, 7),
            RightHand = (0.39 + 0.045 * Wave(t * 3), 0.87 - 0.035 * Wave(t * 3), 0.11),
            EyesShut = 1,
            Grin = 0.7,
        };
        return Stance.Through(t, (0, Standing), (0.3, waving), (1.2, waving), (1.6, Standing));
    });

    /// <summary>
    /// Both times must be in seconds, so loops multiply their phase by their length first, as in
    /// phase * 9. Blinks that are added together should start at least 0.22 apart: those at 7.6 and
    /// 7.9 leave a gap of 0.08.
    /// </summary>
    private static float Blink(double seconds, double at) => Pulse(seconds, at, at + 0.22);

    /// <summary>A clip that plays once and is made of stances alone.</summary>
    private static Clip Act(string name, double length, Func<float, Stance> atSeconds, params ClipEvent[] events) =>
        Clip.Once(name, length, (pose, seconds) => atSeconds(seconds).ApplyTo(pose), events);
}
