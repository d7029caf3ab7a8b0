namespace Quenmoor.Engine.Interface;

/// <summary>The owner of a <see cref="RecyclingList"/>, who knows what its rows are.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The row's height, including the gap that its margin leaves to the next.</summary>
    float GetCellViewSize(int dataIndex);

    /// <summary>Takes a row from <see cref="RecyclingList.GetCellView"/>, fills it for the index and returns it.</summary>
    Component GetCellView(RecyclingList list, int dataIndex);
}
