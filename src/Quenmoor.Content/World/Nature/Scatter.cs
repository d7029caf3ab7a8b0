namespace Quenmoor.Content.World;

/// <summary>Seeded chance for dressing the landscape, which comes out the same in every game.</summary>
internal sealed class Scatter(int seed)
{
    private readonly Random random = new(seed);

    public float Yaw() => Between(0, 360);

    public float Between(double least, double most) => (float)double.Lerp(least, most, random.NextDouble());

    public bool Chance(double probability) => random.NextDouble() < probability;

    public T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>A point between two distances from another.</summary>
    public Vector2 Near(Vector2 centre, double least, double most)
    {
        var (sin, cos) = MathF.SinCos(Between(0, Math.Tau));
        return centre + new Vector2(sin, cos) * Between(least, most);
    }

    /// <summary>Points about <paramref name="spacing"/> apart, in no visible rows, over a square round the origin.</summary>
    public IEnumerable<Vector2> Over(float reach, float spacing)
    {
        bool shifted = false;
        for (float z = -reach; z <= reach; z += spacing * 0.87f, shifted = !shifted)
        {
            for (float x = -reach + (shifted ? spacing / 2 : 0); x <= reach; x += spacing)
                yield return Near(new Vector2(x, z), 0, spacing * 0.38);
        }
    }
}
