namespace Quenmoor.Tests.Game.Building;

public sealed class ChangeViewTests : SiteTest
{
    /// <summary>What the picture may lose of the subject to what stands before it, as a share of the subject's picture.</summary>
    private const float Hidden = 0.05f;

    [Theory]
    [InlineData(HomeRow, "Tent")]
    [InlineData(HomeRow, "Chair")]
    [InlineData("Forest", null)]
    public void The_popup_shows_what_it_changes_clear_of_the_rest_and_gives_the_view_back(string row, string? part)
    {
        using var game = Managing(server => Rich(server, homeLevel: 60).EarnEP(45_000));
        game.RunFor(seconds: 2);
        var before = (Camera.Main!.Object.Position, MainController.CameraTarget);

        game.Player.PressInRow(row, Change);
        if (part is not null)
            game.Player.Press($"{part} tab");
        game.RunFor(seconds: 2.5f);
        var (subject, box, place) = part is null
            ? (Forest.Object, Forest.Plot, Forest.Object.WorldMatrix)
            : (Part(part).SelectedItem!.Object, Util.ComputeBounds(Part(part).SelectedItem!.Object), Matrix4x4.Identity);
        var picture = Picture(box, place);
        var free = Camera.Main.PictureSize with { X = ((Widget)MainController.ChangableUI!.Object).ScreenRect.Min.X };
        Assert.True(picture.Min.X >= 0 && picture.Min.Y >= 0 && picture.Max.X <= free.X && picture.Max.Y <= free.Y, $"{picture} in {free}");
        Assert.InRange(Math.Max(picture.Size.X / free.X, picture.Size.Y / free.Y), 0.5f, 1);
        Assert.All(
            InFront(subject, Vector3.Transform(box.Centre, place)),
            thing => Assert.True(Covered(picture, thing.Box) < Hidden, $"{thing.Name} hides it"));

        game.Player.Press(Close);
        game.RunFor(seconds: 2.5f);
        Assert.Equal(before.CameraTarget, MainController.CameraTarget);
        Assert.InRange(Vector3.Distance(before.Position, Camera.Main.Object.Position), 0, 0.3f);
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
