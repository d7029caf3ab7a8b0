namespace Quenmoor.Game.Building;

// What the site list and the change popup ask of a site.
public sealed partial class Site
{
    private const float SecondsBeforeArrival = 0.5f;
    private const float SecondsAfterArrival = 1;

    /// <summary>Far enough for the camera to take in a whole preset and the firework over it.</summary>
    private const float SwapDistance = 12;

    private static readonly LocalizedText NewCampingSite = new("msg_new_camping_site");
    private static readonly Vector3 SwapAim = new(0, 2, 0);

    private Action? checkSiteManageCellSize;

    /// <summary>Whether the change popup has anything to show for this site.</summary>
    public bool HasChoices => preset is { HasChangableItems: true } || SiteManager.HasChangableSite(category, preset);

    /// <summary>
    /// The ground that the presets it may have take, and whatever stands on it now, in its own frame: flat, since a site is known
    /// by its ground, and a tall tree on it would make it small.
    /// </summary>
    public Bounds Plot
    {
        get
        {
            Matrix4x4.Invert(Object.WorldMatrix, out var fromWorld);
            var ground = SiteManager.GetSitePresets(category).Select(template => Util.ComputeBounds(template.Prototype.Object))
                .Aggregate(Util.ComputeBounds(Object).Transformed(fromWorld), (all, one) => all.Including(one));
            return ground with { Max = ground.Max with { Y = ground.Min.Y } };
        }
    }

    public void LevelUp(List<SiteItemCost>? costs, Action endCall) => preset?.LevelUp(costs, endCall);

    public void ChangeItem(SiteItemParent parent, int index, List<SiteItemCost> costs, Action<bool> endCall) =>
        preset?.ChangeItem(parent, index, costs, endCall);

    /// <param name="checkCell">Called after each swap that the popup makes.</param>
    public void ShowChangableSite(Action checkCell)
    {
        if (!SiteManager.HasChangableSite(category))
            return;

        checkSiteManageCellSize = checkCell;
        MainController.SiteManageUI?.HideThisUI(isBackBtnDeactivate: true);
        MainController.ChangableUI?.OpenSitePresetUI(this);
    }

    public void ShowChangableItem()
    {
        if (preset is not { HasChangableItems: true })
            return;

        MainController.SiteManageUI?.HideThisUI(isBackBtnDeactivate: true);
        MainController.ChangableUI?.OpenSiteItemUI(this, preset.ChangableItems);
    }

    /// <summary>Replaces the preset. One that was bought before costs nothing, and comes back as it was left.</summary>
    public void ChangePreset(Template<SitePreset> presetTemplate, List<SiteItemCost> costs, Action<bool> endCall)
    {
        if (SiteManager.IsPurchasedSitePreset(presetTemplate.Prototype.sitePresetID))
        {
            ChangePresetEffect(presetTemplate, endCall);
            return;
        }

        // The payment is stored with the swap's records, so that a game which ends meanwhile has all of it or none.
        var outcome = new PurchaseOutcome(SiteManager.EntriesOfSwap(this, OutcomeOf(presetTemplate)), new Dictionary<string, int>());
        CloudManager.Purchase(costs, outcome, isPaid =>
        {
            if (isPaid)
                ChangePresetEffect(presetTemplate, endCall);
            else
                endCall(false);
        });
    }

    /// <summary>The preset's record once it stands here: as it was left, or as it comes, and bought either way.</summary>
    private static SitePresetSerialize OutcomeOf(Template<SitePreset> presetTemplate)
    {
        var fresh = presetTemplate.Prototype;
        return (SiteManager.GetSitePresetSerialize(fresh.sitePresetID) ?? fresh.ToSitePresetSerialize()) with { isPurchased = true };
    }

    private void ChangePresetEffect(Template<SitePreset> presetTemplate, Action<bool> endCall)
    {
        SiteManager.SaveOutcome(this, OutcomeOf(presetTemplate));
        MainController.ShowFadeMessage(NewCampingSite);
        StartRoutine(Swap(presetTemplate, endCall));
    }

    private IEnumerator<Wait> Swap(Template<SitePreset> presetTemplate, Action<bool> endCall)
    {
        lockedObject?.Active = false;
        preset?.Object.Destroy();
        preset = null;
        yield return Wait.EndOfFrame;

        var marker = Object.Add(new Offset { position = SwapAim });
        MainController.SetCameraTargetOffset(marker);
        MainController.InitCameraRotation(active: true, once: true);
        MainController.StepCameraBack(SwapDistance);
        var firework = SiteManager.SitePresetEffect?.Create(Object);
        yield return Wait.Seconds(SecondsBeforeArrival);

        Install(presetTemplate).InitSitePreset(OnSiteChanged);
        MainController.NavigationSurface?.Rebuild();
        yield return Wait.Seconds(SecondsAfterArrival);

        MainController.SetCameraToAvatar();
        marker.Destroy();
        firework?.Destroy();
        OnSiteChanged();
        checkSiteManageCellSize?.Invoke();
        endCall(true);
    }
}
