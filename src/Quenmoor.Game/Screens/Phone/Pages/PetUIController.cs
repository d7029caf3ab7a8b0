/*
 * Supplies the rows of a recycling list, in which a row's index is both its AnimalFoodCategory and
 * its place in foodIcons. The number of icons sets the number of rows, and they share one price.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The phone's pet-food page: one row for each kind of food.</summary>
public sealed class PetUIController : Component, IListSource
{
    private const float RowHeight = 140;

    public int foodPrice = 500;

    /// <summary>One for each <see cref="AnimalFoodCategory"/>, in its order.</summary>
    public required IReadOnlyList<Sprite> foodIcons;

    public required RecyclingList petFoodScroller;
    public required Template<PetCellController> cellViewTemplate;

    int IListSource.GetNumberOfCells() => foodIcons.Count;

    float IListSource.GetCellViewSize(int dataIndex) => RowHeight;

    Component IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(cellViewTemplate);
        row.SetData((AnimalFoodCategory)dataIndex, foodIcons[dataIndex], foodPrice);
        return row;
    }

    protected override void Start()
    {
        petFoodScroller.Source = this;
        petFoodScroller.Reload();
    }

    protected override void OnEnable()
    {
        // Before Start the list has no source, and Start does its own reload; later openings
        // reload so that rows check again whether their animals can be fed.
        if (IsStarted)
            petFoodScroller.Reload();
    }
}
