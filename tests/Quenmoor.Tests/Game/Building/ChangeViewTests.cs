namespace Quenmoor.Tests.Game.Building;

public sealed class ChangeViewTests : SiteTest
{
    /// <summary>What the picture may lose of the subject to what stands before it, as a share of the subject's picture.</summary>
    private const float Hidden = 0.05f;

    /// <summary>The least share of the room left of the popup that a site's ground takes, so that it is seen at once.</summary>
    private const float GroundShare = 0.3f;

    /// <summary>How far, in shares of that room, the middle of a site's ground may be from the room's middle.</summary>
    private const float OffMiddle = 0.1f;

    /// <summary>Looked at from nearer straight above than this, in degrees, a site reads as a map.</summary>
    private const float SteepestLook = 65;

    [Theory]
    [InlineData(HomeRow, "Tent")]
    [InlineData(HomeRow, "Chair")]
    public void The_popup_shows_the_part_it_changes_clear_of_the_rest_and_gives_the_view_back(string row, string part)
    {
        using var game = Managing(server => Rich(server, homeLevel: 60).EarnEP(45_000));
        game.RunFor(seconds: 2);
        var before = (Camera.Main!.Object.Position, MainController.CameraTarget);

        game.Player.PressInRow(row, Change);
        game.Player.Press($"{part} tab");
        game.RunFor(seconds: 2.5f);
        var subject = Part(part).SelectedItem!.Object;
        ShowsWhole(subject, Util.ComputeBounds(subject), Matrix4x4.Identity);

        GivesTheViewBack(game, before);
    }

    /// <summary>Each site that offers presets, empty and built; the second deck is found empty by building on the first.</summary>
    [Theory]
    [InlineData("Forest_Site", null, null)]
    [InlineData("Forest_Site", "Tree house", null)]
    [InlineData("Beach_Site", null, null)]
    [InlineData("Beach_Site", "Surf camp", null)]
    [InlineData("Deck_Site_0", null, null)]
    [InlineData("Deck_Site_0", "Glamping dome", "Camper van")]
    [InlineData("Deck_Site_1", null, "Picnic deck")]
    [InlineData("Deck_Site_1", "Camper van", "Glamping dome")]
    public void The_preset_choice_shows_its_site_large_in_the_middle_clear_of_the_rest(string siteID, string? built, string? otherDeck)
    {
        using var game = Managing(server =>
        {
            Rich(server, homeLevel: 60).EarnEP(45_000);
            if (built is not null)
                server.Build(siteID, Plan(built));
            if (otherDeck is not null)
                server.Build(siteID == "Deck_Site_0" ? "Deck_Site_1" : "Deck_Site_0", Plan(otherDeck));
        });
        var site = SiteManager.Sites.Single(site => site.siteID == siteID);
        game.RunFor(seconds: 2);
        var before = (Camera.Main!.Object.Position, MainController.CameraTarget);

        game.Player.PressInRow(built ?? site.category.ToString(), Change);
        game.RunFor(seconds: 2.5f);
        var plot = site.Plot;
        var ground = Picture(plot with { Max = plot.Max with { Y = plot.Min.Y } }, site.Object.WorldMatrix);
        var free = ShowsWhole(site.Object, plot, site.Object.WorldMatrix);
        Assert.True(ground.Size.X * ground.Size.Y >= GroundShare * free.X * free.Y, $"{ground} in {free}");
        Assert.InRange(Vector2.Distance(ground.Centre / free, new Vector2(0.5f)), 0, OffMiddle);
        Assert.InRange(float.RadiansToDegrees(MathF.Asin(-Camera.Main.Object.Forward.Y)), 0, SteepestLook);

        GivesTheViewBack(game, before);
    }

    private static void GivesTheViewBack(TestGame game, (Vector3 Position, Offset? CameraTarget) before)
    {
        game.Player.Press(Close);
        game.RunFor(seconds: 2.5f);
        Assert.Equal(before.CameraTarget, MainController.CameraTarget);
        Assert.InRange(Vector3.Distance(before.Position, Camera.Main!.Object.Position), 0, 0.3f);
    }

    private static PresetPlan Plan(string name) => SitePresets.Plans.Single(plan => plan.Name == name);

    /// <summary>
    /// Checks that the whole subject is in the room left of the popup, neither lost in it nor hidden, and answers the room's size.
    /// </summary>
    private static Vector2 ShowsWhole(SceneObject subject, Bounds box, Matrix4x4 place)
    {
        var picture = Picture(box, place);
        var free = Camera.Main!.PictureSize with { X = ((Widget)MainController.ChangableUI!.Object).ScreenRect.Min.X };
        Assert.True(picture.Min.X >= 0 && picture.Min.Y >= 0 && picture.Max.X <= free.X && picture.Max.Y <= free.Y, $"{picture} in {free}");
        Assert.InRange(Math.Max(picture.Size.X / free.X, picture.Size.Y / free.Y), 0.5f, 1);
        Assert.All(
            InFront(subject, Vector3.Transform(box.Centre, place)),
            thing => Assert.True(Covered(picture, thing.Box) < Hidden, $"{thing.Name} hides it"));
        return free;
    }

    /// <summary>
    /// The solid shapes of every site's parts, the placed items, the work bench and the avatar, that stand nearer the camera than
    /// the subject's middle, and wholly before it: what reaches behind the lens stands beside it. Canopies, lines and the slight
    /// things fixed to them turn see-through instead.
    /// </summary>
    private static IEnumerable<(string Name, Bounds Box)> InFront(SceneObject subject, Vector3 middle)
    {
        float depth = Depth(middle);
        IEnumerable<SceneObject> things = [
            .. Scene.Current.All<SiteItem>().Select(item => item.Object), .. Scene.Current.All<Item>().Select(item => item.Object),
            GameManager.WorkBench!.Object, GameManager.Avatar!.Object];
        return things.Where(thing => !thing.Branch().Contains(subject) && !subject.Branch().Contains(thing))
            .SelectMany(thing => thing.FindAll<MeshRenderer>().Where(shape => shape.Object.ActiveInHierarchy && !shape.MayFade)
                .Select(shape => (thing.Name, Box: shape.Bounds)))
            .Where(shape => Depth(shape.Box.Centre) < depth && Corners(shape.Box).All(corner => Depth(corner) > 0));

        static float Depth(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).Z;
    }

    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(box.Corner);

    /// <summary>The rectangle that a box, placed in the world, takes on the screen, in pixels from the bottom left.</summary>
    private static Rect Picture(Bounds box, Matrix4x4 place)
    {
        var points = Corners(box).Select(corner => Camera.Main!.WorldToScreenPoint(Vector3.Transform(corner, place)))
            .Select(point => new Vector2(point.X, point.Y)).ToList();
        var min = points.Aggregate(Vector2.Min);
        return new Rect(min, points.Aggregate(Vector2.Max) - min);
    }

    private static float Covered(Rect picture, Bounds box)
    {
        var shadow = Picture(box, Matrix4x4.Identity);
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(picture.Max, shadow.Max) - Vector2.Max(picture.Min, shadow.Min));
        return overlap.X * overlap.Y / (picture.Size.X * picture.Size.Y);
    }
}
