/*
 * Feeds the face list row by row and keeps one selected pair of model and skin. Clicks on faces
 * and swatches both end in Select, which stores the pair and lets ShowSelection bring the flags,
 * the preview and the price into line with it.
 */
namespace Quenmoor.Game.Screens;

// The grid of faces, the swatches, and the preview that follows them.
public sealed partial class AvatarChoiceUI : IListSource
{
    private const float RowHeight = 275;

    public required SkinColor[] skinColor;
    public required Widget colorListParent;
    public required Template<SkinColorCellView> skinColorCellViewTemplate;
    public required RecyclingList faceScroller;
    public required Template<FaceCellView> faceCellViewTemplate;
    public int numberOfCellsPerRow = 2;

    /// <summary>The preview's models, in the roster's order.</summary>
    public required SceneObject[] avatars;

    private AvatarData[] models = [];
    private int avatarIndex;
    private int skinColorIndex;

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 5 models at 2 per row give (5 + 1) / 2 = 3
    /// rows.
    /// </summary>
    int IListSource.GetNumberOfCells() => (models.Length + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    float IListSource.GetCellViewSize(int dataIndex) => RowHeight;

    Component IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(faceCellViewTemplate);
        // Row 2 starts at model 4 when there are 2 per row. A face click keeps the current skin.
        row.SetData(models, dataIndex * numberOfCellsPerRow, index => Select(index, skinColorIndex));
        return row;
    }

    private void CreateChoices()
    {
        // Filled before the list gets its source, since the row count comes from this array.
        models = [.. Enumerable.Range(0, AvatarManager.NumberOfAvatars).Select(index => new AvatarData(index))];
        faceScroller.Source = this;
        foreach (var skin in skinColor)
            skinColorCellViewTemplate.Create(colorListParent).SetData(skin, index => Select(avatarIndex, index));
    }

    private void Select(int avatar, int skin)
    {
        (avatarIndex, skinColorIndex) = (avatar, skin);
        ShowSelection();
    }

    private void ShowSelection()
    {
        foreach (var model in models)
        {
            // The index serves both arrays, so avatars needs an entry for each model in the
            // roster.
            avatars[model.Index].Active = model.Selected = model.Index == avatarIndex;
            (model.SkinID, model.IsLocked) = (skinColorIndex, IsLocked(model.Index));
        }

        foreach (var skin in skinColor)
            skin.Selected = skin.Index == skinColorIndex;
        // Only the visible model is given the skin; another gets it when it is selected.
        AvatarManager.ApplySkin(avatars[avatarIndex], AvatarManager.GetSkinTexture(skinColorIndex));
        ShowPrice();
    }
}
