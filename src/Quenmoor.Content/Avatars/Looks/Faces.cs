namespace Quenmoor.Content.Avatars;

/// <summary>Heads and what is painted on them, measured from the middle of the head.</summary>
internal static class Faces
{
    /// <summary>White, so that the skin's texture alone decides its tone.</summary>
    public static readonly Paint Skin = new(Colour.White, IsSkin: true, IsSmooth: true);

    public const double EyeX = 0.098;
    public const double EyeY = -0.025;

    private const double MouthY = -0.094;

    /// <summary>The gap between coats of paint, enough to keep them from flickering.</summary>
    private const double Coat = 0.0022;

    private static readonly Colour Lashes = Colour.Hex(0x2B1D1F);

    public static Vector3 EyeLevel { get; } = new(0, (float)EyeY, 0);

    public static Vector3 MouthCentre { get; } = On(0, MouthY, 0);

    public static Mesh ClosedEyes { get; } = new Model()
        .Mirrored(eye => eye.Stroke(Lashes, 0.008, [.. Arc(EyeX, EyeY - 0.012, 0.034, 0.028, 10, 170, 5)]))
        .ToMesh();

    public static Mesh Mouth { get; } = new Model().Add(MouthModel(), -MouthCentre).ToMesh();

    /// <summary>A bare head with ears, nose, cheeks and brows; the eyes and the mouth move, and are made apart.</summary>
    public static Model Head(Colour brows) => new Model()
        .Ball(Skin, Physique.HeadRadius, sides: 16)
        .Ball(Skin with { Colour = Colour.Hex(0xFFDDD2) }, (0.021, 0.016, 0.016), On(0, -0.06, 0), sides: 6)
        .Mirrored(side => side
            .Ball(Skin, (0.035, 0.048, 0.03), (0.257, -0.04, 0.01), sides: 6)
            .Spot(Skin with { Colour = Colour.Hex(0xFFC2BE) }, 0.158, -0.085, 0.036, 0.024, coat: 1)
            .Stroke(brows.Darker(0.2), 0.0065, [.. Arc(EyeX + 0.004, 0.04, 0.036, 0.016, 35, 140, 3)]));

    public static Mesh OpenEyes(Colour iris, bool hasLashes)
    {
        var eyes = new Model().Mirrored(eye => eye
            .Spot(Palette.Snow, EyeX + 0.004, EyeY, 0.036, 0.044, coat: 1)
            .Spot(Lashes, EyeX, EyeY + 0.001, 0.031, 0.043, coat: 2)
            .Spot(iris, EyeX, EyeY - 0.02, 0.02, 0.016, coat: 3, corners: 8));
        if (hasLashes)
            eyes.Mirrored(eye => eye.Stroke(Lashes, 0.006, (EyeX, EyeY + 0.04), (EyeX + 0.028, EyeY + 0.028), (EyeX + 0.05, EyeY + 0.036)));

        // Both glints sit on the same side, as light from one sun does.
        foreach (double x in (double[])[-EyeX, EyeX])
            eyes.Spot(Colour.White.Glowing(0.25), x + 0.009, EyeY + 0.016, 0.0115, 0.013, coat: 4, corners: 8);
        return new Model().Add(eyes, -EyeLevel).ToMesh();
    }

    /// <summary>The point of the face at a place seen from the front, raised off the skin by <paramref name="lift"/>.</summary>
    public static Vector3 On(double x, double y, double lift)
    {
        var radius = Physique.HeadRadius;
        double depth = Math.Sqrt(1 - Math.Pow(x / radius.X, 2) - Math.Pow(y / radius.Y, 2));
        return (Triple)(x, y, radius.Z * depth + lift);
    }

    /// <summary>An oval painted on the face.</summary>
    public static Model Spot(this Model model, Paint paint, double x, double y, double width, double height, int coat, int corners = 12) =>
        model.Fill(paint, coat, [.. Arc(x, y, width, height, 0, 360, corners).SkipLast(1)]);

    private static Model MouthModel() => new Model()
        .Fill(Colour.Hex(0x7A2E32), coat: 2, [.. Arc(0, MouthY, 0.037, 0.034, 180, 360, 8), (0, MouthY - 0.002)])
        .Spot(Colour.Hex(0xF08A88), 0, MouthY - 0.024, 0.018, 0.008, coat: 3, corners: 8);

    private static Model Fill(this Model model, Paint paint, int coat, (double X, double Y)[] outline)
    {
        var centre = On(outline.Average(point => point.X), outline.Average(point => point.Y), coat * Coat);
        return model.Repeat(outline.Length, (fan, i) => fan.Face(paint, centre, Corner(i), Corner((i + 1) % outline.Length)));

        Vector3 Corner(int i) => On(outline[i].X, outline[i].Y, coat * Coat);
    }

    private static Model Stroke(this Model model, Colour colour, double radius, params (double X, double Y)[] line) =>
        model.Tube(colour.Smooth(), [.. line.Select(point => ((Triple)On(point.X, point.Y, Coat), radius))], sides: 4);

    private static IEnumerable<(double X, double Y)> Arc(double x, double y, double width, double height, double from, double to,
        int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => double.SinCosPi(double.Lerp(from, to, (double)step / steps) / 180))
            .Select(angle => (x + width * angle.CosPi, y + height * angle.SinPi));
}
