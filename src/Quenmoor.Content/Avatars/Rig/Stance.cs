namespace Quenmoor.Content.Avatars;

/// <summary>
/// A key pose, given by where the hands and feet are; elbows and knees follow. Feet are placed on the ground, so they stay
/// put while the body moves. Hands are placed as if the body stood upright, and go along with the chest.
/// </summary>
internal readonly partial record struct Stance
{
    private const float StepHeight = 0.07f;

    public static readonly Stance Standing = new()
    {
        Shift = (0, -0.002, 0),
        LeftHand = (-0.245, 0.445, 0.03),
        RightHand = (0.245, 0.445, 0.03),
        LeftFoot = (-0.09, 0, 0),
        RightFoot = (0.09, 0, 0),
    };

    /// <summary>How far the hips are from where they are when standing.</summary>
    public Triple Shift { get; init; }

    public Triple HipsTurn { get; init; }

    public Triple ChestTurn { get; init; }

    public Triple HeadTurn { get; init; }

    public Triple LeftHand { get; init; }

    public Triple RightHand { get; init; }

    /// <summary>How the hand is turned against the world rather than the arm, so that a cup stays level.</summary>
    public Triple LeftHandTurn { get; init; }

    public Triple RightHandTurn { get; init; }

    public Triple LeftFoot { get; init; }

    public Triple RightFoot { get; init; }

    /// <summary>How far the toes point down, in degrees.</summary>
    public double LeftToes { get; init; }

    public double RightToes { get; init; }

    /// <summary>0 is wide awake, 1 is happily shut.</summary>
    public double EyesShut { get; init; }

    /// <summary>How much wider open than usual the mouth is.</summary>
    public double Grin { get; init; }

    /// <summary>Eases from key to key. A foot that changes place is lifted on its way.</summary>
    public static Stance Through(double time, params ReadOnlySpan<(double Time, Stance Key)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && time > keys[next].Time)
            next++;
        return Blend(keys[next - 1].Key, keys[next].Key, Curves.Ramp(time, keys[next - 1].Time, keys[next].Time));
    }

    public static Stance Blend(in Stance from, in Stance to, float t)
    {
        return new()
        {
            Shift = Mix(from.Shift, to.Shift),
            HipsTurn = Mix(from.HipsTurn, to.HipsTurn),
            ChestTurn = Mix(from.ChestTurn, to.ChestTurn),
            HeadTurn = Mix(from.HeadTurn, to.HeadTurn),
            LeftHand = Mix(from.LeftHand, to.LeftHand),
            RightHand = Mix(from.RightHand, to.RightHand),
            LeftHandTurn = Mix(from.LeftHandTurn, to.LeftHandTurn),
            RightHandTurn = Mix(from.RightHandTurn, to.RightHandTurn),
            LeftFoot = Step(from.LeftFoot, to.LeftFoot),
            RightFoot = Step(from.RightFoot, to.RightFoot),
            LeftToes = double.Lerp(from.LeftToes, to.LeftToes, t),
            RightToes = double.Lerp(from.RightToes, to.RightToes, t),
            EyesShut = double.Lerp(from.EyesShut, to.EyesShut, t),
            Grin = double.Lerp(from.Grin, to.Grin, t),
        };

        Vector3 Mix(Vector3 a, Vector3 b) => Vector3.Lerp(a, b, t);

        Vector3 Step(Vector3 a, Vector3 b) =>
            Mix(a, b) + Vector3.UnitY * Math.Min(StepHeight, Maths.FlatDistance(a, b) / 3) * float.SinPi(t);
    }
}
