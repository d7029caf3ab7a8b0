/*
 * Draws mist as three translucent sheets that follow the ground at different heights. Their meshes
 * are static and built on first use, with the banks baked into the corners' alpha, while each
 * instance has its own material. Update sets that material's opacity from the sky and slides the
 * sheets along x.
 */
namespace Quenmoor.Content.World;

/// <summary>Banks of mist that drift over the bay and between the trees while the sky is misty.</summary>
public sealed class SeaMist : Component
{
    private const float CellSize = 3;
    private const float BankWidth = 22;
    private const float BankDepth = 7;
    private const float DriftReach = 5;
    private const float DriftRate = 0.09f;

    private static readonly Colour Vapour = Colour.Hex(0xFFF7EA);
    /// <summary>
    /// Ground position as x and z, round which the mist is kept away.
    /// </summary>
    private static readonly Vector2 Clearing = new(0, -6);

    /// <summary>Sheets one above the other, each thin enough that no line shows where it meets a tree.</summary>
    private static readonly Lazy<Mesh>[] Sheets = [.. new[] { 0.7f, 3, 5.5f }.Select(height => new Lazy<Mesh>(() => Sheet(height)))];

    private readonly Material material = new() { Kind = MaterialKind.Unlit, Opacity = 0 };
    private readonly Sky sky;

    private SeaMist(Sky sky) => this.sky = sky;

    public static SceneObject Create(Sky sky)
    {
        var mist = new SeaMist(sky);
        var banks = new SceneObject("Sea mist") { Components = { mist } };
        var renderer = banks.Add(new MeshRenderer { Material = mist.material, CastsShadow = false });
        foreach (var sheet in Sheets)
            renderer.AddPart(sheet, banks.Add(new SceneObject("Sheet")));
        return banks;
    }

    protected override void Update()
    {
        // Never quite 1, which would be drawn as a solid.
        material.Opacity = 0.99f * sky.Mist;
        // Clear skies skip the loop. The 2 * i keeps the sheets out of step; any further child
        // added to this object would drift as well.
        for (int i = 0; material.Opacity > 0 && i < Object.Children.Count; i++)
            Object.Children[i].LocalPosition = Vector3.UnitX * (DriftReach * MathF.Sin(Time.Now * DriftRate + 2 * i));
    }

    private static Mesh Sheet(float height)
    {
        var sheet = new Model();
        for (float z = -39; z < 42; z += CellSize)
        {
            for (float x = -75; x < 75; x += CellSize)
            {
                var (a, b, c, d) = (Corner(x, z), Corner(x, z + CellSize), Corner(x + CellSize, z + CellSize), Corner(x + CellSize, z));
                // Cells whose corners are all transparent are left out, so the camp gets a real
                // hole and not invisible triangles.
                if (a.Colour.A + b.Colour.A + c.Colour.A + d.Colour.A > 0)
                    sheet.Blend(a, b, c).Blend(a, c, d);
            }
        }

        return sheet.ToMesh();

        (Vector3 At, Colour Colour) Corner(float x, float z)
        {
            var point = new Vector2(x, z);
            // The height picks the noise pattern, as with 30 for 3 and 55 for 5.5, so the banks of
            // different sheets do not coincide.
            float bank = Maths.SmoothStep(-0.1f, 0.65f, Noise.Smooth(x / BankWidth, z / BankDepth, (int)(height * 10)));
            // No mist within 11 of the clearing's centre, and no thinning from 26 outwards.
            float offCamp = Maths.SmoothStep(11, 26, Vector2.Distance(point, Clearing));
            // The edges are given in reverse, so the value falls: 1 up to |x| = 60 and 0 at 75,
            // where the mesh ends. This hides the cut.
            float withinSheet = Maths.SmoothStep(75, 60, MathF.Abs(x)) * Maths.SmoothStep(42, 30, z);
            return (new(x, Map.SurfaceHeight(x, z) + height, z), Vapour with { A = 0.6f * bank * offCamp * withinSheet });
        }
    }
}
