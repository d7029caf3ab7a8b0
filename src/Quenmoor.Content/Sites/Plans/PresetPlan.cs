namespace Quenmoor.Content.Sites;

/// <summary>A preset as it is written down. Its level costs are in assets/SitePreset/CSV, under its id.</summary>
public sealed record PresetPlan(string ID, string Name, SiteCategory Category)
{
    private static readonly Portrait Picture = new(512, 384) { Yaw = 15, Pitch = 22, Margin = 0.03f };

    public int EPNeeded { get; init; }

    public (int Gold, int Wood, int Stone) Price { get; init; }

    public required PartPlan[] Parts { get; init; }

    /// <summary>What lies in the first part's place until it is built. Without one, the first part stands from the start.</summary>
    public Prop? Ruin { get; init; }

    /// <summary>The preset as a new owner gets it.</summary>
    public SceneObject Build()
    {
        var camp = new SceneObject(ID);
        List<SiteItemParent> parts = [.. Parts.Select((part, index) => part.Build(isBuilt: index == 0 && Ruin is null))];
        parts.ForEach(part => camp.Add(part.Object));
        var ruin = Ruin is null ? null : Parts[0].BuildItem(parts[0].Object, new(0, Ruin), "Ruin");
        ruin?.Object.Active = true;
        camp.Add(new SitePreset
        {
            sitePresetID = ID,
            defaultSiteName = Name,
            category = Category,
            siteLV = parts[0].SelectedItem?.unlockLV ?? 0,
            unlockEPPoint = EPNeeded,
            costs = CostList.Of(Price.Gold, Price.Wood, Price.Stone),
            isPurchased = Price == default,
            unlockTargets = parts,
            TutorialRuin = ruin,
            mainImage = Picture.Of(() => BuildShowpiece()),
        });
        return camp;
    }

    /// <summary>Only the look of the finished camp, with every part's item number <paramref name="choice"/> or else its last.</summary>
    public SceneObject BuildShowpiece(int choice = 0)
    {
        var camp = new SceneObject(Name);
        foreach (var part in Parts)
            part.Place(camp.Add(part.Items[Math.Min(choice, part.Items.Length - 1)].Prop.Create()));
        return camp;
    }
}
