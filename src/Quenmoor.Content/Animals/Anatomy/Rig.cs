/*
 * Turns a plan's figure into one mesh per joint, and builds scene objects from them. The
 * constructor fills the bone table through Set and SetPair, and Assemble reads it for each new
 * animal, sharing the meshes and the graph. Parents need lower indices than their children,
 * because Assemble hangs each joint on one that it has already made.
 */
using static Quenmoor.Content.Animals.Joints;

namespace Quenmoor.Content.Animals;

/// <summary>A figure's meshes and clips, made once, from which any number of moving bodies are put together.</summary>
internal sealed class Rig
{
    private readonly (int Parent, Vector3 At, Mesh? Mesh)[] bones = new (int, Vector3, Mesh?)[Count];
    private readonly AnimationGraph graph;

    public Rig(BodyPlan plan)
    {
        var figure = plan.Figure;
        graph = plan.CreateGraph();
        Set(Body, Whole, figure.Body);
        Set(Neck, Body, figure.Neck);
        Set(Head, Neck, figure.Head);
        Set(OpenEyes, Head, new(figure.Eyes.Pivot, figure.Eyes.Open()));
        Set(SmilingEyes, Head, new(figure.Eyes.Pivot, figure.Eyes.Smiling()));
        Set(Jaw, Head, figure.Jaw);
        Set(Tail, Body, figure.Tail);
        SetPair(RightEar, Head, figure.Ear);
        SetPair(RightWing, Body, figure.Wing);
        SetPair(RightFrontLeg, Whole, Standing(figure.FrontLeg));
        SetPair(RightHindLeg, Whole, Standing(figure.HindLeg));

        // Legs are modelled standing on their origin, so the joint keeps the hip's place but not
        // its height.
        static BodyPart? Standing(BodyPart? leg) => leg is null ? null : leg with { At = leg.At.Vector.Flat() };
    }

    /// <summary>An object with the joints below it, one renderer and an animator.</summary>
    public SceneObject Assemble(string name)
    {
        var animal = new SceneObject(name);
        var renderer = animal.Add(new MeshRenderer());
        var joints = new SceneObject[Count];
        for (int i = 0; i < Count; i++)
        {
            joints[i] = (i == Whole ? animal : joints[bones[i].Parent]).Add(new SceneObject("Joint") { LocalPosition = bones[i].At });
            if (bones[i].Mesh is { } mesh)
                renderer.AddPart(mesh, joints[i]);
        }

        // The smile starts sunken in the skull, so a new animal shows its open eyes.
        joints[SmilingEyes].LocalScale = new(SunkenEyes);
        animal.Add(new Animator(graph, joints));
        return animal;
    }

    private void Set(int joint, int parent, BodyPart part) =>
        bones[joint] = (parent, part.At, part.Model.TriangleCount > 0 ? part.Model.ToMesh() : null);

    private void SetPair(int right, int parent, BodyPart? part)
    {
        // The two entries keep their defaults, bare joints on Whole, so the indices of later
        // joints still hold.
        if (part is null)
            return;

        // The mirroring is baked into the left mesh, which leaves that joint's own scale at one.
        var mirror = new Vector3(-1, 1, 1);
        Set(right, parent, part);
        Set(right + 1, parent, new(part.At * mirror, new Model().Add(part.Model, scale: mirror)));
    }
}
