namespace Quenmoor.Game.CampLife;

// The donation: gold that gathers with the player's FP while they play, until it is cashed in from the phone.
public sealed partial class PointManager
{
    /// <summary>The donation stops growing at what this much play brings.</summary>
    private const float DonationLimitSeconds = 7200;
    private const float MaxDonation = 1e8f;

    /// <summary>The server's record of the donations it paid.</summary>
    public const string DonationRewardKey = CloudManager.RewardKeyPrefix + "DONATION";

    /// <summary>Gold per FP and second.</summary>
    public float fpToGoldWeight = 0.00125f;

    /// <summary>The shortest and the longest step of growth, in seconds.</summary>
    public float randomMinRange = 0.5f, randomMaxRange = 1.5f;

    /// <summary>Seconds between two saves.</summary>
    public float donationDuration = 10;

    private Action<int>? onDonationChanged;
    private int donation;
    private float floatDonation;
    private float donationTime;
    private float donationSaveTime;
    private int storedDonation;

    public static event Action<int> OnDonationChanged
    {
        add => Instance?.onDonationChanged += value;
        remove => Instance?.onDonationChanged -= value;
    }

    public static int Donation => Instance?.donation ?? -1;

    /// <summary>Whether the donation differs from the one stored, which only a disk that refused its save leaves so for long.</summary>
    public static bool IsDonationWaitingForDisk => Instance is { } points && points.donation != points.storedDonation;

    /// <summary>Cashes the donation in, and answers the gold that it paid.</summary>
    /// <returns>None when the disk would not store the emptied donation: then nothing is paid, and the player has been told why.</returns>
    public static int? GetDonation(int multiplier)
    {
        if (Instance is not { } points)
            return 0;

        // The pot is emptied on the disk in the same step that notes its gold as owed, and the next start pays what is noted
        // unless the server had paid it: so a crash can neither lose the gold nor pay it twice. At the top of the balance only
        // what the wallet can still hold is paid, and said.
        int amount = (int)Math.Min((long)multiplier * points.donation, CurrencyIds.Top(CurrencyIds.Gold) - Math.Max(points.gold.Total, 0));
        var gold = new Dictionary<string, int> { [CurrencyIds.Gold] = amount };
        var reward = OnceReward.Paying(DonationRewardKey, CloudManager.NextSerial(DonationRewardKey), gold);
        points.donationSaveTime = Time.Now + points.donationDuration;
        if (!DBManager.StoreTogether(() =>
            {
                DBManager.WriteDonation(0);
                if (amount > 0)
                    DBManager.NoteReward(reward);
            }))
        {
            return null;
        }

        if (amount > 0)
            CloudManager.PayOnce(reward).Forget();
        points.storedDonation = 0;
        points.SetDonation(0);
        return amount;
    }

    public static void SaveDonation()
    {
        // Before the start the stored donation has not been read, and would be replaced by 0.
        if (Instance is { IsStarted: true } points)
            points.StoreDonation(points.donation, explain: false);
    }

    private bool StoreDonation(int amount, bool explain)
    {
        donationSaveTime = Time.Now + donationDuration;
        bool isStored = DBManager.SaveDonation(amount, explain);
        if (isStored)
            storedDonation = amount;
        return isStored;
    }

    private void LoadDonation()
    {
        floatDonation = donation = storedDonation = DBManager.GetDonation();
        donationSaveTime = Time.Now + donationDuration;
    }

    private void UpdateDonation()
    {
        if (GameManager.State == GameState.Title)
            return;

        if (Time.Now > donationTime)
        {
            float step = Rng.Range(randomMinRange, randomMaxRange);
            donationTime += step;
            if (MainController.IsTutorial)
                return;

            float goldPerSecond = fpToGoldWeight * fPoint.Total;
            SetDonation(Math.Min(floatDonation + step * goldPerSecond, Math.Min(goldPerSecond * DonationLimitSeconds, MaxDonation)));
        }

        if (Time.Now > donationSaveTime)
            SaveDonation();
    }

    private void SetDonation(float amount)
    {
        floatDonation = amount;
        donation = (int)Math.Round(amount, MidpointRounding.ToEven);
        onDonationChanged?.Invoke(donation);
    }
}
