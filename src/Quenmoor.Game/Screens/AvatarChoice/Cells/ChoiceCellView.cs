namespace Quenmoor.Game.Screens;

/// <summary>A button that shows one <see cref="Choice"/> and follows its changes.</summary>
public abstract class ChoiceCellView<T> : Component where T : Choice
{
    public required Button backgroundImage;
    public required Colour selectedColor;
    public required Colour unSelectedColor;

    private T? data;
    private Action<int>? selected;

    /// <param name="choice">None leaves the cell empty.</param>
    /// <param name="selected">Is given the choice's index when the cell is pressed.</param>
    public void SetData(T? choice, Action<int> selected)
    {
        data?.Changed -= Redraw;
        (data, this.selected) = (choice, selected);
        backgroundImage.Active = choice is not null;
        if (choice is null)
            return;

        choice.Changed += Redraw;
        Redraw();
    }

    public void OnSelected() => selected?.Invoke(data!.Index);

    protected abstract void Draw(T choice);

    protected override void Wake() => backgroundImage.Clicked = OnSelected;

    protected override void OnDestroy() => data?.Changed -= Redraw;

    private void Redraw()
    {
        backgroundImage.Colour = data!.Selected ? selectedColor : unSelectedColor;
        Draw(data);
    }
}
