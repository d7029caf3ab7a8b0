namespace Quenmoor.Game.Building;

/// <summary>Something that stands in the camp, and that the player may place or the avatar may use.</summary>
public class Item : Component
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.1f;

    /// <summary>The id of this kind of item in the inventory.</summary>
    public string itemID = "";
    public string itemName = "";

    /// <summary>Set on a copy that the registry has brought back.</summary>
    public string inventoryItemID = "";
    public Sprite? icon;
    public float distanceMinUnit = 0.01f;
    public float rotationMinUnit = 0.01f;

    /// <summary>Where the avatar stands, and which way it faces, to use the item.</summary>
    public SceneObject? reactPosition;

    /// <summary>What the item is dragged by; there only while it is being placed.</summary>
    public SceneObject? handle;

    /// <summary>Shown over the handle while the item stands where it may not be placed.</summary>
    public SceneObject? refusedMark;

    /// <summary>It is being placed where it may not stand.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>The angle about the upright at which its placement began.</summary>
    public float OriginRotation { get; private set; }

    public void StartToLocate()
    {
        OriginRotation = Object.Rotation.ToEuler().Y;
        MoveItem(Object.Position);
        handle?.Active = true;
        SetBlocking(false);

        float scale = Object.LocalScale.X;
        Object.ScaleTo(PopScale * scale, PopSeconds, Ease.InOutCubic).Then(() => Object.ScaleTo(scale, PopSeconds, Ease.InOutCubic));
    }

    public void FinishLocating()
    {
        handle?.Active = false;
        SetBlocking(true);
    }

    /// <summary>Shows whether the item stands where it may not be placed.</summary>
    public void MarkRefused(bool isRefused)
    {
        IsRefused = isRefused;
        refusedMark?.Active = isRefused;
    }

    /// <summary>Whether walkers have to go round it.</summary>
    public void SetBlocking(bool isBlocking)
    {
        foreach (var obstacle in Object.FindAll<NavigationObstacle>())
            obstacle.Enabled = isBlocking;
    }

    public void MoveItem(Vector3 newPosition) => Object.Position = Vector3.Round(newPosition / distanceMinUnit) * distanceMinUnit;

    /// <param name="degree">Counted from <see cref="OriginRotation"/>.</param>
    public void RotateItem(float degree) =>
        Object.Rotation = Rotations.Yaw(OriginRotation + MathF.Round(degree / rotationMinUnit) * rotationMinUnit);
}
