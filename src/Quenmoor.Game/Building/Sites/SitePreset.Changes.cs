namespace Quenmoor.Game.Building;

// Level-ups and part swaps. Nothing changes until the payment has been accepted, and the payment is stored with the camp as it
// will stand, and with the level's FP, so that a game which ends meanwhile has all of it or none.
public sealed partial class SitePreset
{
    /// <param name="endCall">Called when the level-up and its build are over; not called when the payment is refused.</param>
    public void LevelUp(List<SiteItemCost>? costs, Action endCall)
    {
        if (IsAnimating)
            return;

        GameManager.Avatar?.PrepareHammering();
        CloudManager.Purchase(costs, LevelUpOutcome(), isPaid =>
        {
            GameManager.Avatar?.BeginIdle();
            if (isPaid)
                RaiseLevel(endCall);
        });
    }

    /// <summary>Builds another of a part's items, after paying for it unless it is owned.</summary>
    public void ChangeItem(SiteItemParent parent, int index, List<SiteItemCost> costs, Action<bool> endCall)
    {
        if (parent.items.ElementAtOrDefault(index) is not { } item || IsAnimating)
            return;

        MainController.SiteManageUI?.HideThisUI(isBackBtnDeactivate: false);
        if (item.isPurchased)
            Settle(isPaid: true);
        else
            CloudManager.Purchase(costs, Bought(Outcome(parent, index), []), Settle);

        void Settle(bool isPaid)
        {
            if (isPaid)
                RunEffect(parent, index, Complete);
            else
                endCall(false);
        }

        void Complete()
        {
            endCall(true);
            onChanged?.Invoke();
            ToolsManager.ActivateLevelUp(item.Object);
        }
    }

    /// <summary>The part that the next level-ups work towards, and the last one built. Of two at one level, the earlier counts.</summary>
    public SiteItemParent? FindNextLockedItem(out SiteItemParent? lastUnlockedIP)
    {
        var parts = unlockTargets.FindAll(part => part.FirstItem is not null);
        lastUnlockedIP = parts.Where(part => part.IsUnlocked).MaxBy(part => part.FirstItem!.unlockLV);
        return parts.Where(part => part.IsLocked).MinBy(part => part.FirstItem!.unlockLV);
    }

    /// <summary>Whether reaching the level builds the part. The purchase's record and the build ask the same question.</summary>
    private static bool IsRunAndBuild(SiteItemParent lockedItemParent, int level) => level >= lockedItemParent.FirstItem?.unlockLV;

    /// <summary>The record as the next level leaves it, with the part that it builds, and the FP that it pays.</summary>
    private PurchaseOutcome LevelUpOutcome()
    {
        var next = FindNextLockedItem(out _);
        var outcome = next is not null && IsRunAndBuild(next, siteLV + 1) ? Outcome(next, 0) : ToSitePresetSerialize();
        var gains = GetFPoint(siteLV + 1) is > 0 and var points ? new Dictionary<string, int> { [CurrencyIds.FP] = points } : [];
        return Bought(outcome with { SiteLV = siteLV + 1 }, gains);
    }

    private static PurchaseOutcome Bought(SitePresetSerialize outcome, Dictionary<string, int> gains) =>
        new(new Dictionary<string, string> { [outcome.SitePresetID] = Json.Write(outcome) }, gains);

    /// <summary>The level's FP came with the payment's answer, so they are not queued again.</summary>
    private void RaiseLevel(Action endCall)
    {
        var next = FindNextLockedItem(out var last);
        siteLV++;

        if (next is not null && IsRunAndBuild(next, siteLV))
        {
            MainController.SiteManageUI?.HideThisUI(isBackBtnDeactivate: false);
            RunEffect(next, 0, Complete);
        }
        else
        {
            Complete();
        }

        ReportLevel();

        void Complete()
        {
            onChanged?.Invoke();
            endCall();
            if ((next ?? last)?.FirstItem is not { } item)
                return;

            ToolsManager.ActivateLevelUp(item.Object, Object);
            MakeRoomInViewFor(item);
        }
    }

    private void ReportLevel() => Analytics.Send(
        Analytics.LevelUp,
        ("level_name", defaultSiteName),
        (Analytics.Level, siteLV),
        ("character", GameManager.Avatar?.Object.Name ?? ""),
        ("Stone", ResourceManager.ResourceStone),
        ("Wood", ResourceManager.ResourceWood),
        ("Gold", PointManager.Gold),
        ("EPoint", PointManager.EPoint),
        ("FPoint", PointManager.FPoint));
}
