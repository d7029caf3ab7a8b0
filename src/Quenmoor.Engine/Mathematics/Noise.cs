namespace Quenmoor.Engine.Mathematics;

/// <summary>Chance that depends only on a place, so models come out the same in every game.</summary>
public static class Noise
{
    private const float StepsPerMetre = 512;

    /// <summary>From -1 to 1, unrelated between neighbouring points.</summary>
    public static float Signed(Vector3 point)
    {
        var cell = Vector3.Round(point * StepsPerMetre);
        uint hash = (uint)(int)cell.X * 0x9E3779B1 ^ (uint)(int)cell.Y * 0x85EBCA77 ^ (uint)(int)cell.Z * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>From -1 to 1: a wobble for the n-th of a row of things.</summary>
    public static float Signed(int index, int seed = 0) => Signed(new Vector3(index, seed, 0.5f));

    /// <summary>From -1 to 1, rolling gently over about one unit.</summary>
    public static float Smooth(float x, float z, int seed = 0)
    {
        float west = MathF.Floor(x), south = MathF.Floor(z);
        float across = Maths.SmoothStep(0, 1, x - west);
        return float.Lerp(Row(south), Row(south + 1), Maths.SmoothStep(0, 1, z - south));

        float Row(float row) => float.Lerp(Signed(new Vector3(west, seed, row)), Signed(new Vector3(west + 1, seed, row)), across);
    }
}
