namespace Quenmoor.Game.Screens;

/// <summary>The shop window: its pages of offers, the player's id, and the link to the game account.</summary>
public sealed class ShopUI : TabbedWindow
{
    private static readonly LocalizedText IdCopied = new("msg_id_copied");
    private static readonly LocalizedText LinkSuccess = new("msg_link_success");

    public required Button linkWithGPGSBtn;

    private bool hasAskedForLink;

    public void OpenShopUI() => OpenUI(true);

    public void CloseShopUI() => OpenUI(false);

    public override void BackBtn() => CloseShopUI();

    public void OnCopyIdPressed()
    {
        Scene.Input.CopiedText = CloudManager.PlayerId;
        AudioManager.PlayButtonClickSound();
        MainController.ShowFadeMessage(IdCopied);
    }

    protected override void Wake()
    {
        base.Wake();
        linkWithGPGSBtn.Active = false;
        linkWithGPGSBtn.Clicked = () => Link().Forget();
    }

    protected override void OnOpening()
    {
        base.OnOpening();
        Analytics.Send(Analytics.BeginCheckout);
        if (!hasAskedForLink)
            OfferLinkUnlessLinked().Forget();
    }

    protected override void OnClosing() => MainController.StopShop();

    private async Task OfferLinkUnlessLinked()
    {
        hasAskedForLink = true;
        try
        {
            linkWithGPGSBtn.Active = !await CloudManager.GetIsPlatformIDLinkedAsync();
        }
        catch (ServiceException error)
        {
            Logger.Warning($"Asking whether the account is linked failed: {error.Message}");
            hasAskedForLink = false;
        }
    }

    private async Task Link()
    {
        MainController.Indicator?.Active = true;
        bool isLinked = await CloudManager.LinkWithPlatformIDAsync();
        MainController.Indicator?.Active = false;

        // A link that failed has already said why, and what became of the camp; so has one whose setting the disk refused.
        linkWithGPGSBtn.Active = !isLinked;
        if (isLinked && !CloudManager.IsSettingUnstored)
            Notice.Success(LinkSuccess);
        else
            AudioManager.PlayErrorSound();
    }
}
