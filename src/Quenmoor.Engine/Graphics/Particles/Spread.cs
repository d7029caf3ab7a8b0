namespace Quenmoor.Engine.Graphics;

/// <summary>A number drawn anew for each particle. Write one value, or a pair: <c>(0.5f, 2)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
