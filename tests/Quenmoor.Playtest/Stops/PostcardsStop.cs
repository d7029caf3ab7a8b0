/*
 * Takes three pictures of one camp at a later hour each time. For each, the hour, the avatar's
 * place and the animals are set first, and Compose then aims, lights the fires, frames and shoots.
 * The animals are shared state: Invite replaces the previous group, so no picture shows guests
 * from the one before.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The camp at its best, with nothing over it: the pictures that the README opens with.</summary>
public sealed class PostcardsStop : Stop
{
    /// <summary>
    /// Holds the animals now in the scene, so that the next Invite can remove them.
    /// </summary>
    private readonly List<SceneObject> company = [];

    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp(variant: 1).Build("Beach_Site", SitePresets.Surf)
            .Build("Forest_Site", SitePresets.OakHouse)).EnterCamp();

        SetHour(60);
        StandAt(new(-0.7f, 0, -2), yaw: 175);
        Invite(game, ("Beagle", -1.7f, -2.7f, 140), ("Tabby Cat", 0.2f, -3.3f, 200), ("Deer", 3.9f, -1.7f, 230), ("Hen", 2.7f, -3.2f, 215),
            ("Rabbit", -0.9f, -3.7f, 170));
        Compose(game, "postcard-day", subject: new(0.3f, 1.15f, -0.5f), pitch: 12, yaw: -4, distance: 8.6f);

        SetHour(73.5f);
        StandAt(new(-8.2f, 0, -18.3f), yaw: 5);
        Invite(game, ("Sheepdog", -7.1f, -18.5f, -25), ("Gull", -10.4f, -19.2f, 50), ("Seal", -12.4f, -25.4f, 55),
            ("Duck", -7, -25, -30));
        Compose(game, "postcard-dusk", subject: new(-8.5f, 1, -18), pitch: 8, yaw: 204, distance: 6.4f);

        SetHour(97);
        Invite(game, ("Fox", 0.3f, -0.9f, 150), ("Tabby Cat", 2.9f, -1.5f, 215));
        StandAt(new(2, 0, -0.8f), yaw: 180);
        Frame(game, pitch: 20, yaw: 0, distance: 10);
        MainController.SetCameraToAvatar();
        game.RunFor(seconds: 2);
        game.Player.Use(ItemTags.Guitar);
        // The guitar takes a while to come out, so the picture waits for the playing state and
        // then two seconds more.
        game.RunUntil(() => GameManager.State == GameState.GuitarPlay);
        game.RunFor(seconds: 2);
        Compose(game, "postcard-night", subject: new(2.1f, 1.05f, -0.8f), pitch: 10, yaw: 0, distance: 7);
    }

    /// <summary>Stands animals about, in place of those that came before.</summary>
    private void Invite(TestGame game, params (string Name, float X, float Z, float Yaw)[] guests)
    {
        // Destroying comes before clearing, because this list is how the old animals are found.
        company.ForEach(animal => animal.Destroy());
        company.Clear();
        foreach (var (name, x, z, yaw) in guests)
        {
            // Single throws on a name that no species has, or that two share. Guests give only x
            // and z; the height comes from the map's surface.
            company.Add(game.Scene.Root.Add(Species.All.Single(species => species.Name == name).CreateBody()));
            (company[^1].Position, company[^1].Rotation) = (new(x, Map.SurfaceHeight(x, z), z), Rotations.Yaw(yaw));
        }
    }

    private void Compose(TestGame game, string name, Vector3 subject, float pitch, float yaw, float distance)
    {
        AimAt(game, subject);
        LightEveryFire(game);
        Frame(game, pitch, yaw, distance);
        ClearTheView(game);
        Shoot(name);
    }
}
