namespace Quenmoor.Content.Avatars;

/// <summary>Shapes that hug the trunk of an upright avatar. Heights count from the ground; a bearing of 0 is the front.</summary>
internal static class Tailoring
{
    public const double Hem = 0.465;
    public const double Collar = 0.81;

    /// <summary>The trunk's depth against its width.</summary>
    private const double Depth = 0.84;

    private const double DegreesPerFacet = 30;

    private static readonly (double Y, double Radius)[] Profile =
        [(0.3, 0.215), (Hem, 0.172), (0.58, 0.168), (0.69, 0.152), (0.765, 0.118), (Collar, 0.05)];

    public static Vector3 OnTrunk(double bearing, double y, double lift = 0)
    {
        int above = Math.Max(1, Array.FindIndex(Profile, point => point.Y >= y));
        var (low, high) = (Profile[above - 1], Profile[above]);
        double radius = double.Lerp(low.Radius, high.Radius, (y - low.Y) / (high.Y - low.Y));
        var (sin, cos) = double.SinCosPi(bearing / 180);
        return (Triple)((radius + lift) * sin, y, (radius * Depth + lift) * cos);
    }

    /// <summary>Cloth all the way round, between two heights.</summary>
    public static Model Band(this Model model, Paint paint, double bottom, double top, double lift = 0) =>
        model.Patch(paint, 0, 360, bottom, top, lift);

    /// <summary>Cloth between two bearings and two heights: a pocket, a bib, a strap. When lifted, it gets edges.</summary>
    public static Model Patch(this Model model, Paint paint, double from, double to, double bottom, double top, double lift = 0.012)
    {
        int facets = (int)Math.Ceiling((to - from) / DegreesPerFacet);
        List<(double At, double Lift)> columns =
            [.. Enumerable.Range(0, facets + 1).Select(i => (double.Lerp(from, to, (double)i / facets), lift))];
        List<(double At, double Lift)> rows =
            [(bottom, lift), .. Profile.Where(p => p.Y > bottom && p.Y < top).Select(p => (p.Y, lift)), (top, lift)];
        if (lift > 0)
            rows = [(bottom, -0.005), .. rows, (top, -0.005)];
        if (lift > 0 && to - from < 360)
            columns = [(from, -0.005), .. columns, (to, -0.005)];

        for (int column = 1; column < columns.Count; column++)
        {
            for (int row = 1; row < rows.Count; row++)
                model.Face(paint, At(column - 1, row - 1), At(column, row - 1), At(column, row), At(column - 1, row));
        }

        return model;

        Vector3 At(int column, int row) => OnTrunk(columns[column].At, rows[row].At, Math.Min(columns[column].Lift, rows[row].Lift));
    }

    public static Model Button(this Model model, Paint paint, double bearing, double y, double lift = 0, double radius = 0.014) =>
        model.Cylinder(paint, radius, 0.012, OnTrunk(bearing, y, lift - 0.003), (85, bearing, 0), sides: 6);

    /// <summary>A pack on the back, with its flap, pocket and straps.</summary>
    public static Model Rucksack(this Model model, Colour colour, double lift = 0.008) => model
        .Box(colour, (0.25, 0.25, 0.14), (0, 0.49, -0.2), bevel: 0.03)
        .Box(colour.Darker(0.18), (0.262, 0.085, 0.152), (0, 0.665, -0.2), bevel: 0.025)
        .Box(colour.Darker(0.18), (0.15, 0.09, 0.04), (0, 0.52, -0.28))
        .Box(Palette.Canvas, (0.03, 0.06, 0.012), (0, 0.645, -0.278))
        .Mirrored(strap => strap.Patch(colour.Darker(0.18), 34, 50, 0.58, 0.79, lift));
}
