/*
 * Acts as the data source of a list of a thousand rows and checks which rows exist, how the list
 * scrolls and what a click hits. The list asks for the count, the heights and the cells; a cell
 * comes from the template and is filled with its index, which is also its text. The tests read the
 * visible texts back to learn which rows are shown.
 */
namespace Quenmoor.Tests.Engine;

public sealed class RecyclingListTests : InterfaceTest, IListSource
{
    private readonly List<int> clicked = [];
    /// <summary>
    /// Even rows are 100 high and odd ones 200, so from an even row four rows, 600 in all, cover
    /// the list's 550.
    /// </summary>
    private readonly List<float> heights = [.. Enumerable.Range(0, 1000).Select(index => index % 2 == 0 ? 100f : 200f)];
    private readonly Template<RowView> template;
    private readonly RecyclingList list;

    public RecyclingListTests()
    {
        template = new(() =>
        {
            var row = new RowView();
            return new Button
            {
                Anchor = Anchor.Fill,
                Clicked = () => clicked.Add(row.Index),
                Children = { row.Label },
                Components = { row },
            };
        });
        list = Show(new RecyclingList { Anchor = Anchor.Centre, Size = new(400, 550), Source = this });
        list.Reload();
    }

    /// <summary>
    /// Sorted, because the order of the reused rows need not be that of the data.
    /// </summary>
    private IEnumerable<int> ShownRows => Canvas.VisibleTexts().Select(int.Parse).Order();

    [Fact]
    public void Only_the_rows_in_sight_exist_wherever_the_list_jumps()
    {
        Assert.Equal([0, 1, 2, 3], ShownRows);
        list.JumpTo(500);
        Assert.Equal([500, 501, 502, 503], ShownRows);
        list.JumpTo(999);
        Assert.Equal([996, 997, 998, 999], ShownRows);
        // Four rows in sight and at most one spare, however far the list has jumped.
        Assert.InRange(list.Children.Count, 4, 5);

        heights.RemoveRange(2, 998);
        list.Reload(keepPosition: true);
        Assert.Equal([0, 1], ShownRows);

        heights[0] = 600;
        // Row 0 alone is now taller than the list, which pushes row 1 out of sight.
        list.RefreshSizes();
        Assert.Equal([0], ShownRows);
    }

    [Fact]
    public void A_drag_scrolls_and_glides_on_but_never_clicks_a_row()
    {
        Drag(list.ScreenRect.Centre, new(0, 60));
        float atRelease = list.ScrollPosition;
        Run(3);

        Assert.Empty(clicked);
        // The finger's 60 pixels are 120 units; after the release the list must glide on by more
        // than 100.
        Assert.InRange(atRelease, 100, 150);
        Assert.True(list.ScrollPosition > atRelease + 100);

        list.JumpTo(10);
        Drag(list.ScreenRect.Centre, new(0, 3));
        // Three pixels are too few for a scroll, so the row is clicked. With row 10 at the top,
        // the centre at 275 lies in row 11, which spans 100 to 300.
        Assert.Equal([11], clicked);
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it_and_is_used_up()
    {
        Scene.Input.MoveMouse(list.ScreenRect.Centre);
        Scene.Input.TurnWheel(-2);
        Run(Frame);
        // The list sets the wheel to zero so that nothing else acts on it; away from the list it
        // stays at -2.
        Assert.Equal(0, Scene.Input.Wheel);
        Run(1);
        Assert.Equal(260, list.ScrollPosition, 1f);

        Scene.Input.MoveMouse(Vector2.One);
        Scene.Input.TurnWheel(-2);
        Run(Frame);
        Assert.Equal(-2, Scene.Input.Wheel);
    }

    int IListSource.GetNumberOfCells() => heights.Count;

    float IListSource.GetCellViewSize(int dataIndex) => heights[dataIndex];

    Component IListSource.GetCellView(RecyclingList from, int dataIndex)
    {
        // The row may have served another index before, so both its index and its text are set
        // anew.
        var row = from.GetCellView(template);
        (row.Index, row.Label.Text) = (dataIndex, $"{dataIndex}");
        return row;
    }

    private sealed class RowView : Component
    {
        public Label Label { get; } = new();

        public int Index { get; set; }
    }
}
