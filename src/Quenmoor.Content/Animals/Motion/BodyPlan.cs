using static Quenmoor.Content.Animals.AnimalMoves;
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>A way of moving that animals of a like build share: two idles, two gaits and a happy move, fitted to one figure.</summary>
internal abstract partial class BodyPlan(AnimalFigure figure)
{
    protected const double HappyLength = 2.6;

    private const double RestLength = 8;
    private const double PotterLength = 12;
    private const double PotterCallAt = 7;
    private const double HappyCallAt = 0.3;

    public AnimalFigure Figure => figure;

    /// <summary>Metres a second, which the slow gait's feet match.</summary>
    public required float WalkSpeed { get; init; }

    /// <summary>Metres a second, which the fast gait's feet match.</summary>
    public required float RunSpeed { get; init; }

    /// <summary>The clip event at which it uses its voice.</summary>
    public string Call { get; init; } = nameof(AnimalSound.Idle);

    protected abstract Gait SlowGait { get; }

    protected abstract Gait FastGait { get; }

    public AnimationGraph CreateGraph()
    {
        var rest = Clip.Loop(Resting, RestLength, (pose, phase) => Rest(pose, phase * RestLength));
        var potter = Clip.Loop(Pottering, PotterLength, (pose, phase) => PotterAndCall(pose, phase * PotterLength),
            new ClipEvent(PotterCallAt, Call));
        var happy = Clip.Once(Petted, HappyLength, (pose, seconds) => BeamAndCall(pose, seconds), new ClipEvent(HappyCallAt, Call));
        return new AnimationGraph(rest)
            .While(Resting, rest, fade: 0.3)
            .While(Pottering, potter, fade: 0.5)
            .While(Walking, Clip.Loop(Walking, SlowGait.Period(WalkSpeed), Walk))
            .While(Running, Clip.Loop(Running, FastGait.Period(RunSpeed), Run), fade: 0.15)
            .On(Petted, happy);
    }

    /// <summary>Stands, breathes and looks about.</summary>
    protected virtual void Rest(Pose pose, double seconds)
    {
        Breathe(pose, seconds);
        LookAbout(pose, seconds);
        pose.Turn(Head, x: -7).Turn(Tail, z: 9 * Wave(seconds / 2));
        Stand(pose);
    }

    /// <summary>Its pastime, from which it looks up by <paramref name="calling"/> (0 to 1) to use its voice.</summary>
    protected abstract void Potter(Pose pose, double seconds, double calling);

    protected abstract void Walk(Pose pose, float phase);

    protected abstract void Run(Pose pose, float phase);

    /// <summary>Its happy move; <paramref name="joy"/> rises from 0 to 1 and falls again at the end.</summary>
    protected abstract void Rejoice(Pose pose, double seconds, double joy);

    protected static void Breathe(Pose pose, double seconds)
    {
        float breath = Wave(seconds / 2);
        pose.Move(Body, y: 0.005 * breath).Turn(Head, x: -1.5 * breath);
        pose.Stretch(OpenEyes, y: 1 - 0.92 * (Pulse(seconds % 4, 1.3, 1.55) + Pulse(seconds % 12, 5.7, 5.95)));
    }

    protected static void LookAbout(Pose pose, double seconds) => pose
        .Turn(Head, z: Keys(seconds, (5.2, 0), (5.6, 15), (6.8, 15), (7.3, 0)))
        .Turn(Head, y: Keys(seconds, (1.2, 0), (1.7, 32), (2.8, 32), (3.4, -26), (4.5, -26), (5, 0)))
        .Turn(RightEar, z: -16 * Pulse(seconds, 0.6, 0.9))
        .Turn(LeftEar, z: 16 * (Pulse(seconds, 4, 4.25) + Pulse(seconds, 4.3, 4.55)));

    /// <summary>The arc of a jump between two times, 0 to 1 and back.</summary>
    protected static double Leap(double time, double from, double to)
    {
        double share = Math.Clamp((time - from) / (to - from), 0, 1);
        return 4 * share * (1 - share);
    }

    private static void Speak(Pose pose, double sinceCall) =>
        pose.Turn(Jaw, x: 30 * (Pulse(sinceCall, -0.05, 0.35) + Pulse(sinceCall, 0.3, 0.8)));

    private void PotterAndCall(Pose pose, double seconds)
    {
        Breathe(pose, seconds);
        Speak(pose, seconds - PotterCallAt);
        Potter(pose, seconds, Keys(seconds - PotterCallAt, (-0.9, 0), (-0.2, 1), (1.6, 1), (2.4, 0)));
    }

    private void BeamAndCall(Pose pose, double seconds)
    {
        double joy = Keys(seconds, (0, 0), (0.25, 1), (HappyLength - 0.35, 1), (HappyLength, 0));
        if (joy > 0.5)
            pose.Stretch(OpenEyes, SunkenEyes, SunkenEyes, SunkenEyes).Stretch(SmilingEyes, 1 / SunkenEyes, 1 / SunkenEyes, 1 / SunkenEyes);
        Speak(pose.Turn(Jaw, x: 14 * joy), seconds - HappyCallAt);
        Rejoice(pose, seconds, joy);
    }
}
