/*
 * Checks where widgets end up on the canvas and on the screen, how labels read and draw their
 * text, and that steady drawing allocates nothing. Widgets are shown through the base class and
 * their rectangles read back, with y counted upwards. The base window of 960 by 540 makes one
 * pixel two canvas units.
 */
using SkiaSharp;

namespace Quenmoor.Tests.Engine;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. A window of 2560 by 1080 gives
    /// 1.33 and 1, so 1; one of 480 by 1000 gives 0.25 and 0.93, so 0.25.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(3840, 2160, 2)]
    [InlineData(2560, 1080, 1)]
    [InlineData(480, 1000, 0.25f)]
    [InlineData(1, 1, 1 / 1920f)]
    public void A_corner_widget_keeps_its_corner_and_its_shape_in_any_window(int width, int height, float scale)
    {
        var card = Show(new Card { Anchor = Anchor.TopRight, At = new(-30, -60), Size = new(300, 120), HasShadow = true });
        Scene.Input.ScreenSize = new Vector2(width, height);

        Assert.Equal(0, Vector2.Distance(card.ScreenRect.Max, new Vector2(width - 30 * scale, height - 60 * scale)), 0.01);
        Assert.Equal(0, Vector2.Distance(card.ScreenRect.Size, new Vector2(300, 120) * scale), 0.01);
        // Drawing just has to get through without an exception, even in a window of one pixel.
        Draw().Dispose();
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_closes_up_round_a_hidden_child()
    {
        Widget first = new() { Size = new(100, 40) }, growing = new() { Grow = 1 }, last = new() { Size = new(50, 80) };
        var row = Show(new Row
        {
            Anchor = Anchor.BottomLeft,
            Size = new(500, 0),
            Padding = new(10),
            Spacing = 20,
            Children = { first, growing, last },
        });

        // Of the 500 wide, padding takes 20, two gaps 40 and the fixed children 150, which leaves
        // 290 to grow into. The height is the tallest child's 80 plus padding.
        Assert.Equal((100, 290, 440), (row.Height, growing.Width, last.CanvasRect.Min.X));
        first.Active = false;
        // Without the first child its 100 and one gap of 20 come free, 290 + 120 = 410, while the
        // hidden child keeps its own width.
        Assert.Equal((410, 100), (growing.Width, first.Width));
    }

    [Fact]
    public void A_canvas_position_is_honoured_inside_a_scaled_parent()
    {
        var child = new Widget { Anchor = Anchor.TopLeft, Pivot = new(0.5f), Size = new(40) };
        Show(new Widget { At = new(100, 50), Size = new(400), LocalScale = new(0.5f), Children = { child } });

        child.CanvasPosition = new Vector2(300, 200);

        // The parent's scale halves the child from 40 to 20, and its pivot is its centre, so its
        // corner lies 10 below and left of (300, 200).
        Assert.Equal(new Rect(new(290, 190), new(20)), child.CanvasRect);
    }

    [Fact]
    public void The_safe_area_keeps_clear_of_a_notch()
    {
        Scene.Input.UnsafeEdges = new Edges(48, 0, 0, 27);
        var rect = Show(new Widget { Components = { new SafeArea() } }).ScreenRect;

        Assert.Equal(0, Vector2.Distance(rect.Min, new(48, 27)) + Vector2.Distance(rect.Max, new(960, 540)), 0.01);
    }

    /// <summary>
    /// A colour must be hexadecimal and a sprite a number, or the tag stays as text. Closing tags
    /// go even when nothing was opened, and the spaces around tags are kept.
    /// </summary>
    [Theory]
    [InlineData("<sprite=0> <color=#FF0000FF><b>9</b></color>/20", " 9/20")]
    [InlineData("1 < 2 > 0 <color=red> <sprite=x>", "1 < 2 > 0 <color=red> <sprite=x>")]
    [InlineData("</color></b>Ⅳ 한글 <", "Ⅳ 한글 <")]
    public void Only_well_formed_tags_are_taken_out_of_a_text(string text, string read) =>
        Assert.Equal(read, new Label(text).PlainText);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_that_is_too_long_stays_inside_its_box(bool wraps)
    {
        var label = Show(new Label("A sentence with an Unbreakablylongwordinit") { Size = new(200, 80), FontSize = 60, Wraps = wraps });
        using var picture = Draw();

        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index).ToList();
        // The negative inset widens the box, so ink may reach 1.5 pixels beyond it.
        var box = label.ScreenRect.Inset(new Edges(-1.5f));
        Assert.NotEmpty(inked);
        // Bitmap rows count from the top but ScreenRect from the bottom, hence the height minus
        // the row.
        Assert.All(inked, index => Assert.True(box.Contains(new Vector2(index % picture.Width, picture.Height - index / picture.Width))));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var frame = Show(new WindowFrame("Window", "Title", "gold") { Size = new(800, 600) });
        frame.Body.Add(new ScrollView { Content = { Children = { new MainButton("Buy", "<color=#FF0000>1</color>/2", "lock") } } });
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var target = surface.Canvas;
        Scene.Draw = () => Canvas.Draw(target);
        // The first frames may allocate while things are set up, so they run before the count is
        // taken.
        Run(0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Every_icon_draws_something()
    {
        // The name is passed along as the message, so a failure tells which icon is blank.
        foreach (string name in Assets.List("icons").Select(file => Path.GetFileNameWithoutExtension(file)))
            Assert.True(Sprite.Icon(name).Texture.Pixels.ContainsAnyExcept((byte)0), name);
    }
}
