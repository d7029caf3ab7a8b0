namespace Quenmoor.Game.Screens;

/// <summary>An entry of the change popup: a preset or an item, with its price or with what it takes to open it.</summary>
public sealed class ChangableCellView : Component
{
    /// <summary>The leaf: beside the coin, the EP that open a preset would read as its price.</summary>
    private const string EPSprite = "<sprite=4>";

    private static readonly LocalizedText LabelChange = new("label_change");

    public required Picture itemImage;
    public required Label itemName;
    public required Label itemMaterial;
    public required Button changeButton;
    public required Label btnText;
    public required Widget checkImage;
    public required Widget lockImage;

    /// <summary>Stands in for the price of what is owned or not yet open.</summary>
    public required Label statusText;

    private Offer? offer;
    private Action? chosen;

    public void SetPresetData(SitePreset preset, Site site, Action chosen)
    {
        string id = preset.sitePresetID;
        bool isOpen = IsCondition(preset);
        Show(preset.defaultSiteName, preset.mainImage, chosen, new Offer(preset.costs)
        {
            IsCurrent = site.preset?.sitePresetID == id,
            IsOwned = SiteManager.IsPurchasedSitePreset(id),
            Requirement = isOpen ? null : $"{EPSprite}  {Util.GetNumericAlphabet(preset.unlockEPPoint)}",
            HindranceKey = !isOpen ? "label_needs_ep" : SiteManager.CheckLocatedPreset(id) ? "label_stands_elsewhere" : null,
        });
    }

    public void SetItemData(SiteItem item, SiteItemParent part, SitePreset preset, Action chosen)
    {
        bool isOpen = IsCondition(item, preset);
        Show(item.itemName, item.itemSprite, chosen, new Offer(item.costs)
        {
            IsCurrent = part.SelectedItem == item,
            IsOwned = item.isPurchased,
            Requirement = isOpen ? null : $"LV.{item.unlockLV}",
            HindranceKey = isOpen && part.IsUnlocked ? null : "label_needs_level",
        });
    }

    public void ChangeItem()
    {
        if (offer is not { CanBeChosen: true })
        {
            AudioManager.PlayErrorSound();
            return;
        }

        chosen?.Invoke();
        AudioManager.PlayLevelUpClickSound();
    }

    protected override void OnEnable() => PointManager.OnGoldChanged += GoldChanged;

    protected override void OnDisable() => PointManager.OnGoldChanged -= GoldChanged;

    private static bool IsCondition(SitePreset preset) => PointManager.EPoint >= preset.unlockEPPoint;

    private static bool IsCondition(SiteItem item, SitePreset installed) => installed.siteLV >= item.unlockLV;

    private static string BuildMaterialText(List<SiteItemCost> costs) =>
        PriceLine.Of(costs, ItemCostCategory.Gem, ItemCostCategory.Gold, ItemCostCategory.Wood, ItemCostCategory.Stone);

    private void GoldChanged(long gold) => SetCostText();

    private void Show(string name, Sprite? picture, Action onChosen, Offer shown)
    {
        (itemName.Text, itemImage.Sprite, changeButton.Name) = (name, picture, $"{name} button");
        (offer, chosen) = (shown, onChosen);
        SetCostText();
    }

    private void SetCostText()
    {
        if (offer is null)
            return;

        itemMaterial.Text = offer.IsOwned || offer.Requirement is not null ? "" : BuildMaterialText(offer.Costs);
        statusText.Text = itemMaterial.Text.Length == 0 && offer.StatusKey is { } key ? new LocalizedText(key) : "";
        checkImage.Active = offer.IsCurrent;
        lockImage.Active = !offer.IsCurrent && offer.Requirement is not null;
        SetBuyButtonSprite(offer);
    }

    private void SetBuyButtonSprite(Offer shown) =>
        (changeButton.IsMuted, btnText.Text) = (!shown.CanBeChosen, shown.Requirement ?? LabelChange);

    private sealed record Offer(List<SiteItemCost> Costs)
    {
        public bool IsCurrent { get; init; }

        public bool IsOwned { get; init; }

        /// <summary>The level or the EP that the player has yet to reach, as the button shows it.</summary>
        public string? Requirement { get; init; }

        /// <summary>The text that says why it cannot be had at any price; none when it can.</summary>
        public string? HindranceKey { get; init; }

        public bool CanBeChosen => !IsCurrent && HindranceKey is null && (IsOwned || GameManager.CanPurchase(Costs));

        public string? StatusKey => IsCurrent ? "label_standing_here" : HindranceKey ?? (IsOwned ? "label_already_yours" : null);
    }
}
