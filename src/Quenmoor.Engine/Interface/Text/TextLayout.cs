using System.Text;

namespace Quenmoor.Engine.Interface;

/// <summary>A text's symbols, broken into lines. All lengths are in ems, so one layout serves every font size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    /// <summary>Keeps a text that was measured to fit exactly from wrapping on a rounding error.</summary>
    private const float Tolerance = 0.01f;

    private float brokenAt = float.NaN;

    public List<Symbol> Symbols { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    public float Width { get; private set; }
    public float Height => Lines.Count * LineHeight;

    public void SetText(string text, bool readsTags, bool isBold)
    {
        RichText.Parse(text, readsTags, isBold, Symbols);
        brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    public bool Fits(float width, float height) => Width <= width + Tolerance && Height <= height + Tolerance;

    /// <summary>Breaks at spaces where it can, and inside a word that is longer than a line.</summary>
    public void Break(float maxWidth)
    {
        if (maxWidth == brokenAt)
            return;

        brokenAt = maxWidth;
        Lines.Clear();
        Width = 0;

        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < Symbols.Count; i++)
        {
            var symbol = Symbols[i];
            width += symbol.Advance;
            if (symbol.IsSpace)
            {
                lastSpace = i;
            }
            else if (symbol.IsLineBreak || (width > maxWidth + Tolerance && i > start))
            {
                int end = symbol.IsLineBreak || lastSpace <= start ? i : lastSpace;
                AddLine(start, end);
                start = Symbols[end].IsLineBreak || Symbols[end].IsSpace ? end + 1 : end;
                i = start - 1;
                width = 0;
            }
        }

        AddLine(start, Symbols.Count);
    }

    /// <summary>Swaps the end of a line that is wider than so many ems for an ellipsis.</summary>
    public void Elide(float maxWidth, bool isBold)
    {
        if (NaturalWidth <= maxWidth || Symbols.Count == 0)
            return;

        var ellipsis = new Symbol(new Rune('…'), isBold, null);
        for (float width = NaturalWidth + ellipsis.Advance; width > maxWidth && Symbols.Count > 0; Symbols.RemoveAt(Symbols.Count - 1))
            width -= Symbols[^1].Advance;
        Symbols.Add(ellipsis);
        brokenAt = float.NaN;
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Symbols[i].Advance;
        Lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
    }
}
