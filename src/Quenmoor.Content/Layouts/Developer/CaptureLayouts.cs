/*
 * Builds the two picture-taking set-ups of the developer panel: a studio with its subjects goes
 * into the world, a CaptureScreen shows what the studio's camera sees, and a snapshot tool added
 * to that screen does the work. Both methods go in the order studio, screen, tool, clicks, because
 * the tool is handed the studio's camera and the screen's status text, and the buttons call the
 * tool. The returned screen must be closed by its own button, which destroys the studio too.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The two capture set-ups. Each is built when it is opened, and takes its studio with it when it closes.</summary>
public static class CaptureLayouts
{
    public static Widget Faces(SceneObject world)
    {
        // The avatar's ID serves as an index into Camper.All. One outside the list falls back to
        // the first camper, but AvatarInfo must be loaded, for a null one throws here.
        var figure = (Camper.All.ElementAtOrDefault(AvatarManager.AvatarInfo!.AvatarID) ?? Camper.All[0]).CreateFigure();
        var studio = CaptureStudio.OfFace(figure);
        var name = new TextField("Capture name input", Theme.Words("label_capture_name")) { Anchor = Anchor.Across, MaxLength = 40 };
        var screen = new CaptureScreen("label_dev_faces", "label_capture_faces_hint", studio, name);
        var tool = screen.Add(new FacePhotoSnapshot
        {
            mainCamera = studio.Camera,
            statusText = screen.Status,
            savePath = "Faces",
            inputField = name,
            avatarGeometry = figure,
            textures = [.. Camper.SkinTones.Select(tone => Texture.Solid(tone))],
        });
        (screen.Previous.Clicked, screen.Next.Clicked, screen.Shutter.Clicked) = (tool.PrevSkin, tool.NextSkin, tool.Snapshot);
        name.Submitted = tool.Snapshot;
        world.Add(studio);
        return screen;
    }

    public static Widget Items(SceneObject world)
    {
        var campGear = SitePresets.Plans.SelectMany(plan => plan.Parts).SelectMany(part => part.Items).Select(item => item.Prop);
        // Placeables come before the camp gear, so where two props share a name the placeable's is
        // kept and the other dropped.
        var studio = CaptureStudio.OfItems(Placeable.All.Select(item => item.Prop).Concat(campGear).DistinctBy(prop => prop.Name));
        var name = new Heading { Anchor = Anchor.Across, Size = new(0, Theme.ButtonHeight) };
        var screen = new CaptureScreen("label_dev_items", "label_capture_items_hint", studio, name);
        var tool = screen.Add(new ItemIconSnapshot
        {
            mainCamera = studio.Camera,
            statusText = screen.Status,
            savePath = "Icons",
            items = studio.Subjects,
            nameText = name,
            zoomSpeed = 1,
        });
        screen.Previous.Clicked = () => tool.PrevNextItem(ItemIconSnapshot.Previous);
        screen.Next.Clicked = () => tool.PrevNextItem(ItemIconSnapshot.Next);
        (screen.Shutter.Clicked, screen.View.Scrolled) = (tool.Snapshot, tool.Zoom);
        world.Add(studio);
        return screen;
    }
}
