namespace Quenmoor.Game.CampLife;

// What happens at the marked moments of the animations.
public sealed partial class AvatarController
{
    /// <param name="index">The blows count from 1.</param>
    public void Strike(int index)
    {
        if (selectedCraftItem is { } item)
            GameManager.WorkBench?.StrikeEffect(index - 1, item);
    }

    /// <summary>The hand has reached the phone in its pocket.</summary>
    public void PickUp() => ItemShopController.PickUpThePhone();

    /// <summary>The phone is out.</summary>
    public void EndPickUp()
    {
        if (GameManager.State == GameState.ItemShop)
            ItemShopController.DroneStart();
    }

    /// <summary>The phone is back in its pocket.</summary>
    public void Put()
    {
        ItemShopController.PutThePhone();

        // The player may have sent the avatar off meanwhile.
        if (CurrentState == ActionState.Idle)
            BeginIdle();
    }

    public void TakeOutKuksa()
    {
        if (CurrentState == ActionState.Drinking)
            ItemShopController.TakeOutKuksaCup();
    }

    public void EndDrinking()
    {
        if (CurrentState == ActionState.Drinking)
            BeginIdle();
    }
}
