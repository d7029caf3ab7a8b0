namespace Quenmoor.Content;

public sealed partial class CampScene
{
    /// <summary>From the sea's side, and steep enough to judge the ground.</summary>
    private static readonly Vector3 PlacementView = new(38, 0, 0);

    private void AddItems()
    {
        Template<Item>[] templates = [.. Placeable.All.Select(placeable => placeable.CreateTemplate())];
        managers.Add(new ObjectsManager { objectItems = templates });
        managers.Add(new ItemShopController());
        gameManager.workBench = CraftingBench.Create();
        root.Add(gameManager.workBench.Object);

        var stage = new ItemStage();
        root.Add(stage);
        (gameManager.cameraForUIObject, gameManager.cameraForUIObjectParent) = (stage.Studio, stage.Table);
        hub.itemShopUI = ItemShopLayout.Build(screens.Windows, [.. templates.Select(template => template.Prototype)], stage.Picture);
        hub.locateItemUI = PlacementLayout.Build(screens.Windows);

        // The view may go as far and as near as the orbit camera's, since an item can stand anywhere on the land.
        var orbit = hub.orbitCameraController;
        var placing = root.Add(new SceneObject("Placement camera") { Active = false, LocalAngles = PlacementView });
        hub.locateCameraController = placing.Add(new LocateCameraController
        {
            mainCamera = hub.mainCamera,
            movableParent = gameManager.movableObjectParent,
            cameraInitLocation = placing,
            targetInitDistance = 8,
            zAxisMinDistance = orbit.zAxisMinDistance,
            panningMinPoint_x = orbit.panningMinPoint_x,
            panningMaxPoint_x = orbit.panningMaxPoint_x,
            panningMaxPoint_z = orbit.panningMaxPoint_z,
        });
    }
}
