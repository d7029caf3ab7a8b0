/*
 * Decides what the confirm button offers and does for the selected model. A locked model goes
 * through a purchase, which only unlocks it, so a second press is needed to wear it. An unlocked
 * one is uploaded, then worn, and the screen closes.
 */
namespace Quenmoor.Game.Screens;

// The confirm button: it buys a locked model, and saves an unlocked one.
public sealed partial class AvatarChoiceUI
{
    private const int FreeModels = 2;

    private static readonly LocalizedText Confirm = new("label_confirm");
    private static readonly LocalizedText NotBuyable = new("msg_not_buyable");
    private static readonly LocalizedText Purchased = new("msg_purchased");

    public required Button confirmBtn;
    public required Label confirmBtnText;

    private AvatarController SelectedAvatar => AvatarManager.GetAvatar(avatarIndex)!.Prototype;

    /// <summary>
    /// Null when the model has no price entry. Comparisons with null are false, so such a model, if
    /// locked, shows no price and ends in the failure notice.
    /// </summary>
    private int? Price => SelectedAvatar.price.FirstOrDefault()?.amount;

    public void OnAvatarConfirmed()
    {
        if (!IsLocked(avatarIndex))
            ChangeAvatar(new(avatarIndex, skinColorIndex)).Forget();
        else if (PointManager.Gem >= Price)
            Buy(SelectedAvatar.avatarID);
        else
            Notice.Failure(NotBuyable);
    }

    /// <summary>
    /// Models 0 and 1 are never locked; from 2 on, ownership decides.
    /// </summary>
    private static bool IsLocked(int index) => index >= FreeModels && !AvatarManager.HasAvatar(index);

    private void ShowPrice()
    {
        bool isForSale = Price > 0 && IsLocked(avatarIndex);
        confirmBtnText.Text = isForSale ? $"<sprite=3> {PointManager.Gem} / {Price}" : Confirm;
        confirmBtn.IsMuted = isForSale && PointManager.Gem < Price;
    }

    private void Buy(string avatarID)
    {
        MainController.Indicator?.Active = true;
        CloudManager.VirtualPurchase("VPO_" + avatarID, isBought =>
        {
            MainController.Indicator?.Active = false;
            if (!isBought)
            {
                Notice.NoConnection();
                return;
            }

            Analytics.Send("buy_avatar", ("avatar_id", avatarID));
            // Works out the locks again, which turns the price on the button back into the confirm
            // label.
            ShowSelection();
            Notice.Success(Purchased);
        });
    }

    private async Task ChangeAvatar(AvatarInfo choice)
    {
        // An unchanged choice needs no upload, and leaves onceAvatarChanged waiting. Without an
        // avatar even the preset choice must be saved.
        if (GameManager.Avatar is not null && choice == AvatarManager.AvatarInfo)
        {
            CloseAvatarUI();
            return;
        }

        MainController.Indicator?.Active = true;
        bool isSaved = await CloudManager.UploadToCloud(AvatarInfo.SaveKey, Json.Write(choice));
        MainController.Indicator?.Active = false;
        if (!isSaved)
        {
            Notice.NotSaved(AvatarInfo.SaveKey);

            // A choice that the disk refused is written once it has room, so it is worn from now on.
            if (!CloudManager.IsWaitingForDisk(AvatarInfo.SaveKey))
                return;
        }

        // Set before closing, because OnDisable refreshes the user pictures.
        AvatarManager.SetAvatarInfo(choice, forceAudio: true);
        CloseAvatarUI();
        // Read after closing, because OnDisable leaves the AvatarChoice state.
        if (GameManager.State == GameState.SNS)
            GameManager.Avatar?.TakeOutThePhone();
        (var once, onceAvatarChanged) = (onceAvatarChanged, null);
        // The field is already cleared, so the callback may open this screen again with a new
        // action.
        once?.Invoke();
    }
}
