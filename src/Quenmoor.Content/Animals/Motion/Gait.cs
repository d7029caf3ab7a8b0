namespace Quenmoor.Content.Animals;

/// <summary>One foot's round: it stays on the ground while the body passes over it, then swings forward through the air.</summary>
/// <param name="Stride">Metres that the body travels over the planted foot.</param>
/// <param name="Grounded">The share of the round that the foot is planted.</param>
/// <param name="Lift">Metres that the foot rises.</param>
internal readonly record struct Gait(double Stride, double Grounded, double Lift = 0)
{
    /// <summary>The seconds that a round must take if the foot is not to slide at this speed.</summary>
    public double Period(double speed) => Stride / Grounded / speed;

    /// <summary>Where the foot is against its standing place; it touches down at phase 0.</summary>
    public Vector3 Foot(double phase)
    {
        phase -= Math.Floor(phase);
        if (phase < Grounded)
            return new(0, 0, (float)(Stride * (0.5 - phase / Grounded)));

        double swing = (phase - Grounded) / (1 - Grounded);
        return new(0, (float)(Lift * double.SinPi(swing)), (float)(-Stride / 2 * double.CosPi(swing)));
    }
}
