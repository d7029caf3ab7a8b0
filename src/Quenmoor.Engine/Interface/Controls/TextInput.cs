/*
 * Edits one line of text held as a list of runes, with a caret index into it. Press takes the
 * focus and places the caret; Animate then applies each frame's typed text and keys while the
 * focus lasts. Show copies the list into the label, which is what Text reads back, so a change to
 * the list or the caret must be followed by Show. PaintOver draws the caret or the selection on
 * top.
 */
using System.Text;
using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>One line that the player can type into after clicking it.</summary>
public class TextInput : Card, IPressable
{
    private const float BlinkSeconds = 1.1f;
    private const float CaretWidth = 3;
    private const float SelectedAlpha = 0.2f;

    /// <summary>
    /// Runes rather than chars, so that a character made of a surrogate pair is stepped over and
    /// deleted whole.
    /// </summary>
    private readonly List<Rune> characters = [];
    /// <summary>
    /// The number of characters before the caret, from 0 to characters.Count inclusive.
    /// </summary>
    private int caret;
    private bool isAllSelected;
    private float blink;

    public TextInput(string name = "Text input") : base(name)
    {
        Clips = true;
        Children.Add([Placeholder, Label]);
    }

    public Label Label { get; } = new() { Anchor = Anchor.Left, ReadsTags = false };

    /// <summary>Shown while there is no text.</summary>
    public Label Placeholder { get; } = new() { Anchor = Anchor.Fill, Align = Alignment.Start };

    /// <summary>
    /// Counted in runes and checked only while typing; a Text set by code is taken at full length.
    /// </summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Raised by the Enter key.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => Canvas?.Focus == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            characters.Clear();
            characters.AddRange(value.EnumerateRunes());
            (caret, isAllSelected) = (characters.Count, false);
            Show();
        }
    }

    /// <param name="selectsAll">Whether what is typed next replaces the text.</param>
    public void Focus(bool selectsAll = false)
    {
        Canvas?.Focus = this;
        (blink, isAllSelected) = (0, selectsAll && characters.Count > 0);
    }

    void IPressable.Press(Vector2 point)
    {
        Focus();
        float x = Label.CanvasToLocal(point).X;
        // Tries each gap between characters, both ends included, and takes the nearest; on a tie
        // the left one wins.
        caret = Enumerable.Range(0, characters.Count + 1).MinBy(index => MathF.Abs(Label.WidthOfFirst(index) - x));
    }

    protected override void Animate(float seconds)
    {
        if (!HasFocus)
            return;

        blink = (blink + seconds) % BlinkSeconds;
        var input = Scene.Current.Input;
        if (input.TypedText.Length == 0 && input.KeysPressed.Count == 0)
            return;

        // This also puts the caret at 0, so the Backspace or Delete that cleared the text finds
        // nothing more to remove below.
        if (isAllSelected && (input.TypedText.Length > 0 || input.WasPressed(Key.Backspace) || input.WasPressed(Key.Delete)))
            Text = "";

        isAllSelected = false;
        foreach (var character in input.TypedText.EnumerateRunes())
        {
            if (characters.Count < MaxLength && !Rune.IsControl(character))
                characters.Insert(caret++, character);
        }

        foreach (var key in input.KeysPressed)
            Edit(key);

        Show();
        // Comes last, so that the handler reads a Text that includes this frame's edits and may
        // replace it.
        if (input.WasPressed(Key.Enter))
            Submitted?.Invoke();
    }

    private protected override void PaintOver(Painter painter, SKRect box)
    {
        if (!HasFocus)
            return;

        float left = box.Left + Label.Frame.Min.X, height = Label.Frame.Size.Y, top = box.MidY - height / 2;
        // The caret shows for the first 0.55 of each 1.1 seconds; Show restarts that, so it stays
        // visible during typing.
        if (isAllSelected)
            painter.FillRounded(SKRect.Create(left, top, Label.Frame.Size.X, height), CaretWidth, Label.Colour with { A = SelectedAlpha });
        else if (blink <= BlinkSeconds / 2)
            painter.FillRounded(SKRect.Create(left + Label.WidthOfFirst(caret), top, CaretWidth, height), Round, Label.Colour);
    }

    private void Edit(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            characters.RemoveAt(--caret);
        else if (key == Key.Delete && caret < characters.Count)
            characters.RemoveAt(caret);

        caret = key switch
        {
            Key.Left => Math.Max(caret - 1, 0),
            Key.Right => Math.Min(caret + 1, characters.Count),
            Key.Home => 0,
            Key.End => characters.Count,
            _ => caret,
        };
    }

    private void Show()
    {
        Label.Text = string.Concat(characters);
        Placeholder.Active = characters.Count == 0;
        blink = 0;

        // A long text slides to the left so that the caret stays in sight.
        float room = Width - Padding.Horizontal;
        // With room for 300 units and the caret at 340, the label moves to -40; a caret that fits
        // leaves it at 0.
        Label.At = new Vector2(room > 0 ? MathF.Min(room - Label.WidthOfFirst(caret), 0) : 0, 0);
    }
}
