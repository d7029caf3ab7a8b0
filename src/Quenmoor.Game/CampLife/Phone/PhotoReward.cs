namespace Quenmoor.Game.CampLife;

/// <summary>What a photo pays. It follows the player's FP, grows with the animals in it, and shrinks with each photo of the day.</summary>
public readonly record struct PhotoReward(int FPoint, int Gold)
{
    private const float ContinousFPWeight = 0.15f;
    private const float ContinousGoldWeight = 0.4f;

    /// <summary>So many animals in the picture would double its FP.</summary>
    private const float AnimalsToDouble = 10;

    public static PhotoReward For(long fpBalance, int animalsInFrame, int earlierPhotosToday)
    {
        int fPoint = Maths.RoundToInt(ContinousFPWeight * fpBalance * (animalsInFrame / AnimalsToDouble + 1));
        int gold = Maths.RoundToInt(ContinousGoldWeight * fpBalance);
        for (int photo = 0; photo < earlierPhotosToday; photo++)
            (fPoint, gold) = (Maths.RoundToInt(ContinousFPWeight * fPoint), Maths.RoundToInt(ContinousGoldWeight * gold));
        return new(fPoint, gold);
    }

    /// <summary>What it pays, by currency id; nothing of a kind that it pays none of.</summary>
    public IReadOnlyDictionary<string, int> Gains => new[] { (CurrencyIds.FP, FPoint), (CurrencyIds.Gold, Gold) }
        .Where(gain => gain.Item2 > 0)
        .ToDictionary(gain => gain.Item1, gain => gain.Item2);
}
