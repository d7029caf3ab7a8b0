/*
 * Draws a grid of captioned pictures into one PNG. Draw asks the derived class for its exhibits,
 * has Photograph render each in turn, and pastes the result into its cell. All exhibits share one
 * scene, so Photograph must clear away its stand before the next one is set up.
 */
using SkiaSharp;

namespace Quenmoor.Playtest.Pictures;

/// <summary>A contact sheet: a grid of things, each large, lit and named. A class AnimalsSheet is drawn as sheet-animals.png.</summary>
public abstract class Sheet
{
    private const int CaptionHeight = 34;
    private const int Gap = 4;
    private const float StepSeconds = 1 / 30f;

    private static readonly SKColor Paper = new(0xFF, 0xF8, 0xE8);
    private static readonly SKColor Ink = new(0x4A, 0x37, 0x28);
    private static readonly Colour Backdrop = Colour.Hex(0xDCEBEE);

    protected virtual int Columns => 4;

    protected virtual int CellWidth => 440;

    protected virtual int CellHeight => CellWidth;

    public byte[] Draw(IRenderer renderer)
    {
        using var scene = new Scene().Provide(renderer);
        scene.Failed += exception => Console.Error.WriteLine(exception);
        var exhibits = Exhibits().ToList();
        // Rounds up, so that a last row that is only partly filled still gets its space: 9
        // exhibits in 4 columns make (9 + 3) / 4 = 3 rows.
        int rows = (exhibits.Count + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * CellWidth, rows * (CellHeight + CaptionHeight)));
        using var font = new SKFont(SKTypeface.FromFamilyName("NanumSquareRound"), 20);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        sheet.Canvas.Clear(Paper);
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // Cells fill row by row. At the default sizes index 5 falls in column 1 of row 1, with
            // its corner at (440, 474).
            var corner = new SKPoint(index % Columns * CellWidth, index / Columns * (CellHeight + CaptionHeight));
            using var picture = Photograph(exhibit, scene, renderer);
            sheet.Canvas.DrawImage(picture.Image, corner.X + Gap / 2, corner.Y + Gap, SKSamplingOptions.Default);
            sheet.Canvas.DrawText(exhibit.Name, corner + new SKPoint(CellWidth / 2, CellHeight + 25), SKTextAlign.Center, font, ink);
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    protected abstract IEnumerable<Exhibit> Exhibits();

    private Texture Photograph(Exhibit exhibit, Scene scene, IRenderer renderer)
    {
        var stand = new SceneObject("Stand") { Children = { exhibit.Object } };
        var camera = exhibit.Outdoors is { } outdoors ? stand.Add(outdoors.CreateCamera()).Get<Camera>() : null;
        // Only an exhibit that must run, or that is seen through a camera of its own, joins the
        // live scene. Any other is rendered from its detached stand.
        if (exhibit.Seconds > 0 || camera is not null)
            scene.Root.Add(stand);
        // Advances in steps of a thirtieth of a second; at 0 seconds the loop does not run.
        for (float time = 0; time < exhibit.Seconds; time += StepSeconds)
            scene.Step(StepSeconds);

        var (width, height) = (CellWidth - Gap, CellHeight - Gap);
        // The disc comes after the steps, so that it is measured from the object as it stands when
        // pictured. Outdoor exhibits get none.
        if (camera is null)
            stand.Add(new MeshRenderer(GroundUnder(stand, exhibit.Ground)) { CastsShadow = false });
        var portrait = new Portrait(width, height) { Yaw = exhibit.Yaw, Pitch = exhibit.Pitch, Subject = exhibit.Subject };
        var picture = camera is null
            ? renderer.Render(stand, portrait with { Background = Backdrop })
            : renderer.Capture(camera, width, height);

        // The same object may be the next exhibit too.
        exhibit.Object.SetParent(null);
        // Destroyed only once the exhibit's object has been detached, or the object would go with
        // its stand.
        stand.Destroy();
        return picture;
    }

    private static Mesh GroundUnder(SceneObject thing, Colour colour)
    {
        // An exhibit without any mesh renderer, such as one of particles alone, still gets a disc,
        // sized by a box round the origin.
        var boxes = thing.FindAll<MeshRenderer>().Select(renderer => renderer.Bounds).DefaultIfEmpty(Bounds.Around(default, Vector3.One));
        var box = boxes.Aggregate((all, next) => all.Including(next));
        // Half the diagonal of the footprint, or 0.7 of half the height if that is more, so that a
        // thin, tall thing gets a wide disc. Extents (3, 2, 4) give 5; extents (1, 10, 1) give 7.
        float radius = Math.Max(new Vector2(box.Extents.X, box.Extents.Z).Length(), box.Extents.Y * 0.7f);
        float thickness = radius * 0.06f;
        // The profile runs from below zero up to y = 0, so the top of the disc meets the object's
        // feet.
        return new Model()
            .Lathe(colour, [(0, -thickness), (radius, -thickness), (radius, 0), (0, 0)], at: box.Centre with { Y = 0 }, sides: 40)
            .ToMesh();
    }
}
