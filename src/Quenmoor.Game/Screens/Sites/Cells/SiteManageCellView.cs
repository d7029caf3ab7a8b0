namespace Quenmoor.Game.Screens;

/// <summary>A row of the site list: a site's level, the price of the next one and the part that it leads to.</summary>
public sealed partial class SiteManageCellView : Component
{
    private static readonly LocalizedText PitchingOther = new("msg_pitching_other");
    private static readonly LocalizedText PitchingNewSite = new("msg_pitching_new_site");
    private static readonly LocalizedText NextItem = new("msg_next_item");
    private static readonly LocalizedText RequiredLevel = new("msg_required_level");

    public required Widget categoryRow;
    public required Label categoryText;
    public required Label levelText;
    public required Label materialText;
    public required Button levelUpButton;

    /// <summary>Stands in for the price once there is no further level.</summary>
    public required Widget completeMark;

    public required Gauge gauge;
    public required Widget nextRow;
    public required Picture nextItemImage;
    public required Label nextItemName;
    public required Label nextItemLevel;
    public required Widget changeRow;
    public required Label changeText;

    /// <summary>Names an empty site, which has no preset to go by.</summary>
    public required Label placeText;

    public required Template<TextPopupEffect> levelUpEffectTemplate;
    public required Widget levelUpEffectPosition;

    private Site? site;
    private int dataIndex;

    /// <summary>The price as last drawn, which is exactly what the button pays; none when there is no next level.</summary>
    private List<SiteItemCost>? itemCosts;

    public void SetData(Site site, int dataIndex)
    {
        (this.site, this.dataIndex) = (site, dataIndex);
        SetSiteData();
    }

    protected override void OnEnable()
    {
        ResourceManager.SetResourceBranchChangedListener(Redraw);
        ResourceManager.SetResourceStoneChangedListener(Redraw);
        PointManager.OnGoldChanged += Redraw;
        SiteManager.AddListenerSiteChanged(Redraw);
    }

    protected override void OnDisable()
    {
        ResourceManager.RemoveResourceBranchChangedListener(Redraw);
        ResourceManager.RemoveResourceStoneChangedListener(Redraw);
        PointManager.OnGoldChanged -= Redraw;
        SiteManager.RemoveListenerSiteChanged(Redraw);
    }

    /// <summary>The level that builds a part costs what its item costs. Only the resource camp goes on after its last part.</summary>
    private static List<SiteItemCost>? PriceOfNextLevel(SitePreset preset) => preset.NextItem switch
    {
        { } item when item.unlockLV == preset.siteLV + 1 => item.costs,
        null when preset.category != SiteCategory.Resource => null,
        _ => preset.GetCosts(preset.siteLV + 1),
    };

    private void Redraw<T>(T changed) => SetSiteData();

    private void SetSiteData()
    {
        if (site is null)
            return;

        changeRow.Active = site.HasChoices;
        changeText.Text = site.category == SiteCategory.Main ? PitchingOther : PitchingNewSite;
        placeText.Text = $"{site.category}";
        placeText.Active = site.preset is null;
        categoryRow.Active = site.preset is not null;
        nextRow.Active = site.NextItem is not null;
        itemCosts = site.preset is not null && PriceOfNextLevel(site.preset) is [_, ..] price ? price : null;
        SetLevelUpGuage(site);
        if (site.preset is null)
            return;

        categoryText.Text = site.PresetName!;
        levelText.Text = $"LV.{site.preset.siteLV,3}";
        var asked = itemCosts?.FindAll(cost => cost.amount > 0) ?? [];
        materialText.Text = PriceLine.Of(asked, ItemCostCategory.Gold, ItemCostCategory.Wood, ItemCostCategory.Stone);
        levelUpButton.IsMuted = !GameManager.CanPurchase(itemCosts);
        completeMark.Active = itemCosts is null && site.NextItem is null;
        if (site.NextItem is not { } next)
            return;

        nextItemImage.Sprite = next.itemSprite;
        nextItemName.Text = $"{NextItem} : {next.itemName}";
        nextItemLevel.Text = $"{RequiredLevel} : {next.unlockLV - 1}";
    }

    private void SetLevelUpGuage(Site shown)
    {
        if (shown.TryToGetGaugeParams(out int remainingLV, out int requiredLVs) && itemCosts is not null)
        {
            gauge.SetValue(remainingLV, requiredLVs);
            gauge.Show();
        }
        else
        {
            gauge.Hide();
        }
    }
}
