namespace Quenmoor.Engine.Interface;

/// <summary>Scrolls a column of widgets that all exist at once. For many rows see <see cref="RecyclingList"/>.</summary>
public class ScrollView : Scroller
{
    public ScrollView(string name = "Scroll view") : base(name) => Add(Content);

    public Column Content { get; } = new("Content") { Anchor = Anchor.TopEdge };

    private protected override float ContentLength => Content.Height;

    private protected override void PlaceContent() => Content.At = new Vector2(0, ScrollPosition);
}
