using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>
/// Rich text with colour, bold and inline sprites. Without a size it is as large as its words;
/// in a box that is too small it shrinks to fit, so it never overflows.
/// </summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFont = 6;
    private const float ShrinkBeforeEliding = 0.8f;

    private readonly TextLayout layout = new();
    private readonly ShapedText shaped = new();
    private bool isParsed;
    private (SKSize Box, float FontSize, Alignment Across, Alignment Down, bool Wraps, int Revealed)? shapedFor;

    public Label(string text = "") : base("Label") => Text = text;

    public string Text { get; set => Change(ref field, value); }
    public bool IsBold { get; set => Change(ref field, value); }

    /// <summary>Switch off for words that the player wrote, so that they are never read as tags.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Dresses the text with tags before it is read, so that a layout can style what the game writes.</summary>
    public Func<string, string>? Typeset { get; set => Change(ref field, value); }

    /// <summary>For one line: rather than shrink far, it ends in an ellipsis.</summary>
    public bool Elides { get; init; }

    public float FontSize { get; set; } = 32;
    public Colour Colour { get; set; } = Colour.Black;
    public Alignment Align { get; set; } = Alignment.Centre;
    public Alignment VerticalAlign { get; set; } = Alignment.Centre;
    public bool Wraps { get; set; }

    /// <summary>For a label without a width: how wide it may become before it wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float OutlineWidth { get; set; }
    public Colour OutlineColour { get; set; }

    /// <summary>How far below the letters their shadow lies.</summary>
    public float ShadowDepth { get; set; }

    public Colour ShadowColour { get; set; }

    /// <summary>How many characters show. The rest keep their room, so words that are being typed never jump to the next line.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>The number of characters and sprites, without the tags.</summary>
    public int Length => Layout.Symbols.Count;

    /// <summary>The words as the player reads them, without tags and sprites.</summary>
    public string PlainText =>
        string.Concat(Layout.Symbols.Take(Revealed).Where(symbol => symbol.Sprite is null).Select(symbol => symbol.Character));

    /// <summary>The width of the words on one line at the full font size.</summary>
    public float TextWidth => Layout.NaturalWidth * FontSize;

    /// <summary>The width of the first characters on one line at the full font size.</summary>
    internal float WidthOfFirst(int count)
    {
        float ems = 0;
        for (int i = 0; i < Math.Min(count, Length); i++)
            ems += layout.Symbols[i].Advance;
        return ems * FontSize;
    }

    private TextLayout Layout
    {
        get
        {
            if (!isParsed)
                layout.SetText(Typeset?.Invoke(Text) ?? Text, ReadsTags, IsBold);
            isParsed = true;
            return layout;
        }
    }

    private protected override float ContentWidth() => MathF.Min(TextWidth, MaxWidth);

    private protected override float ContentHeight(float width)
    {
        BreakLines(width, FontSize);
        return layout.Height * FontSize;
    }

    private protected override void Paint(Painter painter, SKRect box)
    {
        var room = new SKSize(Inner.Size.X, Inner.Size.Y);
        var key = (room, FontSize, Align, VerticalAlign, Wraps, Revealed);
        if (shapedFor != key)
            shaped.Shape(layout, FitInto(room), room, Align, VerticalAlign, Revealed);
        shapedFor = key;

        var origin = new SKPoint(box.Left + Padding.Left, box.Top + Padding.Top);
        if (ShadowDepth > 0)
            shaped.DrawBacking(painter, origin + new SKPoint(0, ShadowDepth), Faded(ShadowColour, painter), OutlineWidth);
        if (OutlineWidth > 0)
            shaped.DrawBacking(painter, origin, Faded(OutlineColour, painter), OutlineWidth);
        shaped.Draw(painter, origin, Colour);
    }

    /// <summary>A backing fades ahead of its letters, or it would show through them and muddy their colour.</summary>
    private Colour Faded(Colour backing, Painter painter)
    {
        float opacity = Colour.A * painter.Alpha;
        return backing with { A = backing.A * Colour.A * opacity * opacity };
    }

    private void BreakLines(float width, float fontSize) => Layout.Break(Wraps ? width / fontSize : float.PositiveInfinity);

    /// <summary>Lays the text out at the largest font size that fits, and returns that size.</summary>
    private float FitInto(SKSize room)
    {
        if (Elides)
        {
            // The room may have grown since the words were last cut.
            isParsed = false;
            Layout.Elide(room.Width / (FontSize * ShrinkBeforeEliding), IsBold);
        }

        for (float size = FontSize; ; size *= ShrinkStep)
        {
            BreakLines(room.Width, size);

            // The gap between lines may hang over the box; the letters may not.
            if (size <= SmallestFont || layout.Fits(room.Width / size, room.Height / size + TextLayout.LineHeight - 1))
                return size;
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        isParsed = false;
        shapedFor = null;
    }
}
