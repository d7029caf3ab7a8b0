namespace Quenmoor.Game.Screens;

/// <summary>The button of a gem pack. It takes on the store's price as soon as the store knows it.</summary>
public sealed class IAPItemUI : Component
{
    public required string productID;
    public required Label priceText;

    public void TryToPurchase()
    {
        AudioManager.PlayButtonClickSound();
        IAPManager.BuyItem(productID);
    }

    protected override void OnEnable()
    {
        if (IAPManager.ProductLocalizedPrice(productID) is { Length: > 0 } localizedPrice)
            priceText.Text = localizedPrice;
    }
}
