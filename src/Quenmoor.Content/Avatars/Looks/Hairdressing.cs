namespace Quenmoor.Content.Avatars;

/// <summary>Shapes that hug the head, measured from its middle. A bearing of 0 is the face; a latitude of 90 is the crown.</summary>
internal static class Hairdressing
{
    private const int Rows = 4;

    /// <summary>The point over the scalp at a bearing and a latitude.</summary>
    public static Vector3 Scalp(double bearing, double latitude, double lift) =>
        Rotations.Direction((float)bearing, (float)latitude) * (Physique.HeadRadius + new Vector3((float)lift));

    /// <summary>
    /// A cap of hair, or a hood, that reaches down to a line given as latitudes evenly all round, starting over the nose.
    /// With <paramref name="hang"/> it falls straight below the ears instead of following the skull.
    /// </summary>
    public static Model Shell(this Model model, Paint paint, double thickness, double[] edge, double hang = 0, double upTo = 90)
    {
        var rings = Enumerable.Range(0, Rows + 1)
            .Select(row => Ring(latitude => double.Lerp(latitude, upTo, (double)row / Rows), thickness));
        return model.Loft(paint, rings.Prepend(Ring(latitude => latitude + 2, -0.015, hangs: false)));

        IEnumerable<Vector3> Ring(Func<double, double> climb, double lift, bool hangs = true) => edge.Select((lowest, i) =>
        {
            double bearing = 360.0 * i / edge.Length, latitude = climb(lowest);
            var point = Scalp(bearing, latitude, lift);
            return latitude < 0 && hangs ? Vector3.Lerp(point, Scalp(bearing, 0, lift) with { Y = point.Y }, (float)hang) : point;
        });
    }

    /// <summary>An edge for <see cref="Shell"/> that is the same on both sides, from its right half: nose to nape.</summary>
    public static double[] Even(params double[] half) => [.. half, .. half[1..^1].Reverse()];

    /// <summary>A pointed lock that lies on the head from one bearing and latitude to another.</summary>
    public static Model Lock(this Model model, Paint paint, (double Bearing, double Latitude) root, (double Bearing, double Latitude) tip,
        double width = 0.045, double flick = 0.02) =>
        model.Tube(paint,
        [
            (Scalp(root.Bearing, root.Latitude, -0.005), width * 0.9),
            (Scalp((root.Bearing + tip.Bearing) / 2, (root.Latitude + tip.Latitude) / 2, 0.008 + flick / 4), width * 0.85),
            (Scalp(tip.Bearing, tip.Latitude, flick), 0.004),
        ], sides: 5);
}
