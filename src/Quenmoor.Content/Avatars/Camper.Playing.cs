namespace Quenmoor.Content.Avatars;

public sealed partial class Camper
{
    private const float TurnSpeed = 720;

    /// <summary>How far ahead the hand meets the ground when picking something up.</summary>
    private const float ArmsReach = 0.6f;

    /// <summary>Quick enough that the feet keep step with the ground from the first stride.</summary>
    private const float Acceleration = 24;

    /// <summary>A little ahead of the seated face, so that looking round never shows the inside of the head.</summary>
    private static readonly Vector3 SeatedViewpoint = new(0, 1.15f, 0.35f);

    private static readonly Portrait FacePortrait = new()
    {
        Yaw = 14,
        Pitch = 4,
        Margin = 0.04f,
        Subject = new(new(-1, 0.72f, -1), new(1, 2, 1)),
    };

    /// <summary>The camper as the player's avatar.</summary>
    public Template<AvatarController> CreateTemplate() => new(() =>
    {
        var figure = CreateFigure();
        figure.Add(new AnimationEvent());
        var viewpoint = new SceneObject("Seated viewpoint") { LocalPosition = SeatedViewpoint };
        var controller = new AvatarController
        {
            avatarID = Id,
            price = Gems > 0 ? [new(ItemCostCategory.Gem, Gems)] : [],
            contingencyDistance = ArmsReach,
            modeling = figure,
            leftHandGrabPosition = figure.LeftGrip,
            rightHandGrabPosition = figure.RightGrip,
            restModeCamera = viewpoint.Add(new Offset()),
            movementStates =
            [
                new()
                {
                    stateName = "Walk",
                    animationBool = AvatarClips.WalkingFlag,
                    moveSpeed = AvatarClips.WalkSpeed,
                    turnSpeed = TurnSpeed,
                },
                new()
                {
                    stateName = "Run",
                    animationBool = AvatarClips.RunningFlag,
                    moveSpeed = AvatarClips.RunSpeed,
                    turnSpeed = TurnSpeed,
                },
            ],
        };
        return new(Name)
        {
            Layer = GameLayers.PlayerAvatar,
            Children = { figure, viewpoint, CreateNightGlow() },
            Components =
            {
                new NavigationAgent { acceleration = Acceleration },
                new Offset { position = Physique.Neck },
                new AudioListener { Enabled = false },
                controller,
            },
        };
    });

    /// <summary>Head and shoulders, rendered when first shown.</summary>
    public Texture Face(int skin) => FacePortrait.Of(() => CreateFigure(skin));

    /// <summary>After dark a faint warm light goes with the camper, so that the face and the ground ahead can be made out.</summary>
    private static SceneObject CreateNightGlow()
    {
        var glow = new SceneObject("Glow")
        {
            Active = false,
            LocalPosition = new(0, 1.7f, 1.1f),
            Components = { new Light { Colour = Palette.Lamplight.Lighter(0.3), Range = 3.6f, Intensity = 0.42f } },
        };
        return new("Night glow") { Children = { glow }, Components = { new GarlandController { turnedOn = true, NightGarland = glow } } };
    }
}
