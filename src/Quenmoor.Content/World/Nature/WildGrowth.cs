namespace Quenmoor.Content.World;

/// <summary>Keeps the slots as lush as the meadow, and hides whatever would poke through a rug or a floor that is built on one.</summary>
internal sealed class WildGrowth(Turf[] turves) : Component
{
    private const float SecondsBetweenLooks = 0.2f;

    /// <summary>Plants grow no higher than this, so only what lies lower covers them.</summary>
    private const float PlantHeight = 0.3f;

    /// <summary>A face smaller than this, in square metres, is a foot or a peg that grass may well grow round.</summary>
    private const float SmallestCover = 0.01f;

    private const float BladeReach = 0.12f;

    private readonly List<SceneObject> shown = [];
    private int lastLayout;
    private float untilNextLook;

    protected override void Wake()
    {
        var renderer = Object.Add(new MeshRenderer { Material = new() { Kind = MaterialKind.Foliage }, CastsShadow = false });
        foreach (var turf in turves)
        {
            shown.Add(Object.Add(new SceneObject("Turf")));
            renderer.AddPart(turf.Mesh, shown[^1]);
        }
    }

    protected override void AfterUpdate()
    {
        untilNextLook -= Time.Delta;
        if (untilNextLook > 0) return;
        untilNextLook = SecondsBetweenLooks;

        int layout = 0;
        foreach (var item in Scene.All<SiteItem>()) layout ^= HashCode.Combine(item, item.Object.WorldMatrix);
        if (layout == lastLayout) return;
        lastLayout = layout;
        GiveWay();
    }

    private void GiveWay()
    {
        var covers = Scene.All<SiteItem>().SelectMany(item => item.Object.FindAll<MeshRenderer>()).SelectMany(LowFaces).ToArray();
        foreach (var (turf, turfObject) in turves.Zip(shown))
        {
            turfObject.Active = !turf.Roots.Any(root => Array.Exists(covers, cover => cover.Min.X < root.X && root.X < cover.Max.X
                && cover.Min.Z < root.Y && root.Y < cover.Max.Z));
        }
    }

    /// <summary>The boxes round a model's faces that look upward from near the ground.</summary>
    private static IEnumerable<Bounds> LowFaces(MeshRenderer renderer)
    {
        for (int part = 0; part < renderer.PartCount; part++)
        {
            var (mesh, joint, _) = renderer.GetPart(part);
            var toWorld = joint.WorldMatrix;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
                var box = new Bounds(a, a).Including(b).Including(c);
                if (box.Max.Y < PlantHeight && Vector3.Cross(b - a, c - a).Y / 2 > SmallestCover)
                    yield return Bounds.Around(box.Centre, box.Extents + new Vector3(BladeReach));
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toWorld);
        }
    }
}
