/*
 * Shows the gems held against a fixed price and sends the purchase to CloudManager, whose callback
 * decides between the success sound and a failure notice.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The button of an offer that costs gems. Whether they suffice is for the economy to say.</summary>
public sealed class VPItemUI : GemReadOut
{
    private static readonly LocalizedText NotBuyable = new("msg_not_buyable");

    public required string productID;
    public required int price;
    public required Button button;
    public required Label btnText;

    public override void UpdateUI(long gem)
    {
        btnText.Text = $"<sprite=3>  {gem} / {price}";
        // Exactly enough is enough: at a price of 100, 99 gems mute the button and 100 do not.
        button.IsMuted = gem < price;
    }

    public void TryToPurchase()
    {
        AudioManager.PlayButtonClickSound();
        CloudManager.VirtualPurchase(productID, isBought =>
        {
            if (isBought)
            {
                Analytics.Send("buy_vp_item", ("item_id", productID));
                AudioManager.PlayPresentSound();
            }
            else
            {
                // A storage problem is named in preference to the general refusal.
                Notice.Failure(CloudManager.StorageTrouble ?? NotBuyable);
            }
        });
    }
}
