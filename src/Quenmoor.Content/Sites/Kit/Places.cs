namespace Quenmoor.Content.Sites;

/// <summary>Ways to name a point of a model.</summary>
public static class Places
{
    /// <summary>The turn that lays an upright shape down with its top to the front.</summary>
    public static readonly Triple Forwards = (90, 0, 0);

    /// <summary>The turn that lays an upright shape down with its top towards +x.</summary>
    public static readonly Triple Sideways = (0, 0, -90);

    /// <summary>On a circle round the upright; 0 degrees is the front and 90 is +x.</summary>
    public static Triple Polar(double radius, double degrees, double y = 0)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return (radius * sin, y, radius * cos);
    }

    public static Triple Between(Triple from, Triple to, double share) => Vector3.Lerp(from, to, (float)share);

    public static Triple Moved(this Triple point, double x = 0, double y = 0, double z = 0) => point.Vector + ((Triple)(x, y, z)).Vector;

    /// <summary>From -1 to 1, different for each of a row of things and always the same for one.</summary>
    public static double Wobble(int index, int seed = 0) => Noise.Signed(index, seed);

    /// <summary>0 at both ends of a share and 1 in its middle: the belly of a cloth.</summary>
    public static double Belly(double share) => double.SinPi(share);
}
