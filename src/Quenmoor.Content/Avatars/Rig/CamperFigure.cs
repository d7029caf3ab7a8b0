/*
 * Builds an avatar's tree of joints from the hips outwards, with each joint placed relative to its
 * parent. Attach creates a joint, files it under its Joint index and gives its mesh to the shared
 * renderer; Limb does so three times in a row. The animator comes last, because it takes the
 * filled list and addresses joints by index.
 */
namespace Quenmoor.Content.Avatars;

/// <summary>An avatar's visible body: its joints, one renderer for all of them, and the animator that moves them.</summary>
public sealed class CamperFigure : SceneObject
{
    /// <summary>
    /// Six body and face joints, four limbs of three and the left grip make 19. The right grip has
    /// no slot, so it only follows the right hand.
    /// </summary>
    private readonly SceneObject[] joints = new SceneObject[Joint.Count];
    private readonly MeshRenderer renderer = new();

    internal CamperFigure(Outfit.Meshes outfit, Texture skin)
        : base("Model")
    {
        var hips = Attach(Joint.Hips, "Hips", this, Physique.Hips, outfit.Hips);
        // Physique measures from the ground, so the parent's height is taken off: 0.5 - 0.46 puts
        // the chest 0.04 above the hips.
        var chest = Attach(Joint.Chest, "Chest", hips, Physique.Waist - Physique.Hips, outfit.Chest);
        var head = Attach(Joint.Head, "Head", chest, Physique.Neck - Physique.Waist, outfit.Head);
        var headCentre = Physique.HeadCentre - Physique.Neck;
        Attach(Joint.OpenEyes, "Open eyes", head, headCentre + Faces.EyeLevel, outfit.OpenEyes);
        Attach(Joint.ClosedEyes, "Closed eyes", head, headCentre, Faces.ClosedEyes);
        Attach(Joint.Mouth, "Mouth", head, headCentre + Faces.MouthCentre, Faces.Mouth);

        var shoulder = Physique.Shoulder - Physique.Waist;
        var socket = Physique.HipSocket - Physique.Hips;
        var leftHand = Limb(Joint.LeftArm, "Left arm", chest, Physique.Left(shoulder), Physique.ArmBone, outfit.Arm);
        RightGrip = Limb(Joint.RightArm, "Right arm", chest, shoulder, Physique.ArmBone, outfit.Arm).Add(new SceneObject("Right grip"));
        LeftGrip = joints[Joint.LeftGrip] = leftHand.Add(new SceneObject("Left grip"));
        Limb(Joint.LeftLeg, "Left leg", hips, Physique.Left(socket), Physique.LegBone, outfit.Leg);
        Limb(Joint.RightLeg, "Right leg", hips, socket, Physique.LegBone, outfit.Leg);

        renderer.Material.Skin = skin;
        Add(renderer);
        // The closed eyes sit exactly at the head's centre, which is the point LensFade measures
        // from.
        Add(new LensFade { material = renderer.Material, face = joints[Joint.ClosedEyes] });
        Animator = Add(new Animator(AvatarClips.Graph, joints));
        // Until a pose is applied the limbs hang straight down, so the first frame of the starting
        // clip is shown at once.
        Animator.ShowPose(Animator.Playing.Name, 0);
    }

    public Animator Animator { get; }

    public SceneObject LeftGrip { get; }

    public SceneObject RightGrip { get; }

    private SceneObject Attach(int joint, string name, SceneObject parent, Vector3 at, Mesh mesh)
    {
        joints[joint] = parent.Add(new SceneObject(name) { LocalPosition = at });
        renderer.AddPart(mesh, joints[joint]);
        return joints[joint];
    }

    /// <summary>Hangs three joints in a row and gives the last.</summary>
    private SceneObject Limb(int first, string name, SceneObject parent, Vector3 at, float bone, Mesh[] meshes)
    {
        // RightArm is 9, so its joints fill slots 9, 10 and 11, and the hand ends two bones, 0.31,
        // below the shoulder.
        var upper = Attach(first, name, parent, at, meshes[0]);
        var lower = Attach(first + Joint.Middle, $"{name}, lower", upper, -Vector3.UnitY * bone, meshes[Joint.Middle]);
        return Attach(first + Joint.End, $"{name}, end", lower, -Vector3.UnitY * bone, meshes[Joint.End]);
    }
}
