namespace Quenmoor.Engine.Graphics;

/// <summary>A colour as a painter would name it: sRGB channels and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The four bytes R, G, B, A in memory order.</summary>
    public uint Packed => (uint)(Maths.ToByte(R) | Maths.ToByte(G) << 8 | Maths.ToByte(B) << 16 | Maths.ToByte(A) << 24);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Colour Unpack(uint packed) => FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, double share) => Lerp(this, other, (float)share);

    public Colour Lighter(double share) => Mix(White with { A = A }, share);

    public Colour Darker(double share) => Mix(Black with { A = A }, share);
}
