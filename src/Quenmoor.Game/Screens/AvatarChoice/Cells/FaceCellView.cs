/*
 * Hands the row's cells consecutive models from firstIndex on; past the end of the list a cell
 * gets null and goes empty.
 */
namespace Quenmoor.Game.Screens;

/// <summary>One row of faces.</summary>
public sealed class FaceCellView : Component
{
    public required FaceRowCellView[] rowCellViews;

    public void SetData(IReadOnlyList<AvatarData> models, int firstIndex, Action<int> selected)
    {
        for (int i = 0; i < rowCellViews.Length; i++)
            rowCellViews[i].SetData(models.ElementAtOrDefault(firstIndex + i), selected);
    }
}
