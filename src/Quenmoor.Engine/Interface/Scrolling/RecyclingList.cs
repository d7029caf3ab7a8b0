namespace Quenmoor.Engine.Interface;

/// <summary>
/// A list that only keeps the rows in sight and fills them anew as they scroll in. Rows may differ in height.
/// A row's template is a widget with <see cref="Anchor.Fill"/>, whose margin is the gap between rows.
/// </summary>
public class RecyclingList(string name = "List") : Scroller(name)
{
    /// <summary>Where each row begins, and last where the list ends.</summary>
    private readonly List<float> tops = [0];

    private readonly List<Cell> cells = [];

    public IListSource? Source { get; set; }

    public int Count => tops.Count - 1;

    private protected override float ContentLength => tops[^1];

    /// <summary>Asks the source about everything again. The list starts from the top unless told to keep its place.</summary>
    public void Reload(bool keepPosition = false)
    {
        foreach (var cell in cells)
            cell.Release();
        Measure();
        ScrollTo(keepPosition ? ScrollPosition : 0);
    }

    /// <summary>Asks only for the heights again, leaving the rows as they are filled. Call it every frame while a row grows.</summary>
    public void RefreshSizes()
    {
        Measure();
        ScrollPosition = ScrollPosition;
    }

    public float TopOf(int dataIndex) => tops[Math.Clamp(dataIndex, 0, Count)];

    /// <summary>Brings a row to the top, or as near to it as the list's end allows.</summary>
    public void JumpTo(int dataIndex) => ScrollTo(TopOf(dataIndex));

    /// <summary>A spare row of the template's kind, or a new one. It is active, so it has woken by the time it is filled.</summary>
    public T GetCellView<T>(Template<T> template) where T : Component
    {
        foreach (var spare in cells)
        {
            if (spare.Index is null && spare.Template == template && spare.View is T view)
            {
                spare.Slot.Active = true;
                return view;
            }
        }

        var slot = new Widget("Row") { Anchor = Anchor.TopEdge };
        Add(slot);
        var created = template.Create(slot);
        cells.Add(new Cell(template, slot, created));
        return created;
    }

    private protected override void PlaceContent()
    {
        float top = ScrollPosition - Padding.Top, bottom = top + Height;
        int first = IndexAt(top), last = Math.Min(IndexAt(bottom), Count - 1);
        foreach (var cell in cells)
        {
            if (cell.Index < first || cell.Index > last)
                cell.Release();
        }

        for (int index = first; index <= last; index++)
        {
            var slot = (CellAt(index) ?? Fill(index)).Slot;
            slot.At = new Vector2(0, ScrollPosition - tops[index]);
            slot.Size = new Vector2(0, MathF.Max(tops[index + 1] - tops[index], float.Epsilon));
        }
    }

    private void Measure()
    {
        tops.RemoveRange(1, Count);
        for (int i = 0, count = Source?.GetNumberOfCells() ?? 0; i < count; i++)
            tops.Add(tops[i] + Source!.GetCellViewSize(i));
    }

    private int IndexAt(float depth)
    {
        int found = tops.BinarySearch(depth);
        return found >= 0 ? found : Math.Max(~found - 1, 0);
    }

    private Cell? CellAt(int index)
    {
        foreach (var cell in cells)
        {
            if (cell.Index == index)
                return cell;
        }

        return null;
    }

    private Cell Fill(int index)
    {
        var view = Source!.GetCellView(this, index);
        var cell = cells.Find(known => known.View == view)
            ?? throw new InvalidOperationException($"{Name} was given a row it did not make.");
        cell.Index = index;
        return cell;
    }

    private sealed record Cell(Template Template, Widget Slot, Component View)
    {
        /// <summary>The data index shown; none while the row is spare.</summary>
        public int? Index { get; set; }

        public void Release() => (Index, Slot.Active) = (null, false);
    }
}
