/*
 * Freezes an avatar at chosen seconds of each clip and shows every such moment as an exhibit.
 * Moments lists clips and times, Exhibits deals the clips out among the campers, and Posed sets
 * the pose, then adds furniture and a prop chosen by the clip's name. A clip that matches none of
 * those names is shown empty-handed and without furniture.
 */
namespace Quenmoor.Playtest.Sheets;

/// <summary>Moments of every clip of the avatars, with what they hold placed as the game places it.</summary>
public sealed class PosesSheet : Sheet
{
    private static readonly (string Clip, double[] Seconds)[] Moments =
    [
        ("Walk", [0, 0.14, 0.28, 0.42]),
        ("Run", [0, 0.12, 0.2, 0.3]),
        ("Idle", [0, 3.6]),
        ("IdleWithBag", [0]),
        ("WalkWithBag", [0]),
        ("PickUp", [0.22, 0.47, 0.7, 1]),
        ("ArmStretch", [0, 0.6]),
        ("Hammering", [0.84, 0.95, 2]),
        ("HammeringWall", [0.84, 0.95]),
        ("WorkStanding", [0.84, 0.95]),
        ("WorkKneeling", [0.84, 0.95]),
        ("SitDown", [0.25, 0.48]),
        ("Sitting", [0.4]),
        ("StandUp", [0.6, 1.25]),
        ("Drinking", [1, 2.1, 2.8, 3.7]),
        ("Guitar", [0.15, 1.35, 3]),
        ("PhoneOut", [0.35, 0.6]),
        ("Texting", [0.4, 3]),
        ("Wave", [0.6]),
        ("PhoneAway", [0.25]),
    ];

    protected override int Columns => 8;

    protected override int CellWidth => 250;

    protected override int CellHeight => 290;

    /// <summary>
    /// The camper goes by the clip's place in the list, wrapping round at the end, so all moments
    /// of a clip show the same camper and inserting a clip shifts the campers after it.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits() =>
        Moments.SelectMany((moment, i) =>
            moment.Seconds.Select(seconds => Posed(Camper.All[i % Camper.All.Count], moment.Clip, (float)seconds)));

    private static Exhibit Posed(Camper camper, string clip, float seconds)
    {
        var figure = camper.CreateFigure(skin: 1);
        figure.Animator.ShowPose(clip, seconds);
        if (Furniture(clip) is { } furniture)
            figure.Add(new MeshRenderer(furniture.ToMesh()));
        // Matching by prefix gives HammeringWall the hammer too, whereas Furniture matches whole
        // names and so gives it no block. Texting has to be named because it lacks the Phone
        // prefix of PhoneOut and PhoneAway.
        if (clip.EndsWith("WithBag"))
            figure.LeftGrip.Add(HandProps.GarbageBag.Build());
        else if (clip.StartsWith("Hammering"))
            figure.RightGrip.Add(HandProps.Hammer.Build());
        else if (clip.StartsWith("Phone") || clip == "Texting")
            figure.RightGrip.Add(HandProps.Phone.Build());
        else if (clip == "Drinking")
            Hold(HandProps.WoodenCup.Build(), (0.125, 0.047, 0.084), (180, -30, 0));
        else if (clip == "Guitar")
            Hold(new SceneObject { Components = { new MeshRenderer(GuitarModel.Mesh) } }, (-0.36, -0.17, 0.63), (61.9, 93.07, 297.15));

        return new($"{clip} {seconds:0.##}", figure)
        {
            Yaw = clip switch
            {
                "Guitar" or "Wave" or "ArmStretch" or "Idle" or "IdleWithBag" => 15,
                "Drinking" or "WalkWithBag" => -50,
                _ => 55,
            },
        };

        // The left side is evaluated first, so the prop hangs on the left grip before either value
        // is set; both are relative to that grip, not to the world.
        void Hold(SceneObject prop, Triple at, Triple turn) => (figure.LeftGrip.Add(prop).LocalPosition, prop.LocalAngles) = (at, turn);
    }

    /// <summary>A block where the clip expects a seat or a bench.</summary>
    private static Model? Furniture(string clip) => clip switch
    {
        "SitDown" or "Sitting" or "StandUp" => new Model().Cylinder(Palette.Timber, 0.2, 0.36, (0, 0, -0.3)),
        "Hammering" => new Model().Box(Palette.Timber, (0.6, 0.55, 0.3), (0, 0, 0.45)),
        _ => null,
    };
}
