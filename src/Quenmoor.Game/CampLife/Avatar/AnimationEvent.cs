namespace Quenmoor.Game.CampLife;

/// <summary>Sits on the avatar's model and turns the moments of its animations into the game's actions.</summary>
public sealed class AnimationEvent : Component
{
    private AvatarController? avatar;

    protected override void Wake()
    {
        avatar = Object.FindAbove<AvatarController>();
        Object.Find<Animator>()?.EventRaised += Relay;
    }

    private void Relay(string name, int index)
    {
        if (avatar is null)
            return;

        switch (name)
        {
            case "PickItem":
                avatar.PickItem(index);
                break;
            case "Strike" when avatar.SelectedCraftItem is { } item:
                GameManager.WorkBench?.StrikeEffect(index - 1, item);
                break;
            case "PickUp":
                ItemShopController.PickUpThePhone();
                break;
            case "EndPickUp" when GameManager.State == GameState.ItemShop:
                ItemShopController.DroneStart();
                break;
            case "Put":
                ItemShopController.PutThePhone();

                // The player may have sent the avatar off while it was still putting the phone away.
                if (avatar.CurrentState == ActionState.Idle)
                    avatar.BeginIdle();
                break;
            case "StartDrinking" when avatar.CurrentState == ActionState.Drinking:
                ItemShopController.TakeOutKuksaCup();
                break;
            case "EndDrinking":
                avatar.EndDrinking();
                break;
        }
    }
}
