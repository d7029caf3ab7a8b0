/*
 * Pays the gathered donation at twice its value after a watched advertisement. The base button
 * offers it once the donation reaches the minimum, and Settle delays PayOut, which cashes in
 * through PointManager and shows the gold paid.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>The phone's boost: the donation is paid twice over.</summary>
public sealed class DonationRewardAd : RewardedAdButton
{
    private const float DelayToReward = 1;
    private const int Multiplier = 2;
    private const float PopupRise = 60;
    private const float UnavailableAlpha = 0.5f;

    private static readonly LocalizedText MinimumDonation = new("msg_no_minimum_donation");
    private static readonly LocalizedText MultipleDonation = new("msg_donation_multiple");

    public int minimumDonation = 10;
    public Template<TextPopupEffect>? donationCollectEffectTemplate;
    public required Widget donationText;

    /// <summary>
    /// Donation reads -1 while there is no PointManager, which falls below the default minimum.
    /// </summary>
    protected override bool IsUseful => PointManager.Donation >= minimumDonation;

    protected override string Refusal => MinimumDonation.Format(minimumDonation);

    /// <summary>
    /// Only fades the button, so a press still reaches the base class and shows the refusal.
    /// </summary>
    protected override void ShowAvailable(bool isAvailable) => button.Alpha = isAvailable ? 1 : UnavailableAlpha;

    protected override void OnAdClosed(bool giveReward) => Settle(giveReward, DelayToReward, PayOut);

    private void PayOut()
    {
        AdManager.LoadRewardedAd(forceReload: false);
        // Null means the emptied donation could not be stored: nothing was paid and the player
        // already knows why. Otherwise a donation of 40 pays 80, less if the gold balance nears
        // its top.
        if (PointManager.GetDonation(Multiplier) is not { } amount)
        {
            AudioManager.PlayErrorSound();
            return;
        }

        MainController.ShowFadeMessage(MultipleDonation.Format(Multiplier));
        AudioManager.PlayCoinCollectSound();
        CloudManager.RequestSync();
        donationCollectEffectTemplate?.Create(donationText)
            .Activate("+" + Util.GetNumericAlphabet(amount), donationText.CanvasPosition + new Vector2(0, PopupRise));
    }
}
