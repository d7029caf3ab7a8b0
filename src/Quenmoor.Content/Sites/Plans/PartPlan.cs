namespace Quenmoor.Content.Sites;

/// <summary>One part of a preset: where it stands, how it is built, and its items, the one a level-up builds first.</summary>
/// <param name="Name">Saves know the part by it, and its items by their order.</param>
/// <param name="At">Its x and z on the site and its yaw. Seen from the site's front, +x is on the left.</param>
public sealed record PartPlan(string Name, (double X, double Z, double Yaw) At, ActionState Pose, ItemPlan[] Items)
{
    /// <summary>An arm's length: just outside the clearance that walkers keep.</summary>
    private const float WorkingGap = 0.45f;

    private static readonly Portrait Picture = new(256, 256) { Yaw = 25, Margin = 0.04f };

    /// <summary>From the front and a little above.</summary>
    private static readonly Quaternion BuildView = Rotations.Euler(24, 180, 0);

    /// <summary>Degrees round from its front to where the avatar works: to one side, so that it hides little.</summary>
    public double WorkSide { get; init; } = 50;

    public SiteItemParent Build(bool isBuilt)
    {
        var part = Place(new SceneObject(Name));
        List<SiteItem> items = [.. Items.Select((item, index) => BuildItem(part, item, $"{Name}_{index}"))];
        items[0].isPurchased = items[0].Object.Active = isBuilt;
        return part.Add(new SiteItemParent
        {
            parentID = Name,
            partsName = Name,
            items = items,
            selectedItemID = isBuilt ? items[0].siteItemID : "",
            rebuildNavMesh = true,
        });
    }

    internal SceneObject Place(SceneObject thing)
    {
        (thing.LocalPosition, thing.LocalRotation) = ((Triple)(At.X, 0, At.Z), Rotations.Yaw((float)At.Yaw));
        return thing;
    }

    /// <summary>Adds a hidden item to the part's object.</summary>
    internal SiteItem BuildItem(SceneObject part, ItemPlan plan, string id)
    {
        var side = Places.Polar(1, WorkSide).Vector;
        var item = part.Add(plan.Prop.Create());
        item.Active = false;
        return item.Add(new SiteItem
        {
            siteItemID = id,
            itemName = plan.Prop.Name,
            unlockLV = plan.Level,
            costs = plan.Costs,
            actionState = Pose,
            itemSprite = (Picture with { Subject = plan.Prop.Closeup }).Of(plan.Prop.Create),
            workPosition = part.Add(new SceneObject("Work position")
            {
                LocalPosition = plan.Prop.Footprints[0].Beside(side, WorkingGap),
                LocalRotation = Rotations.Look(-side),
            }),
            cameraPosition = part.Add(new SceneObject("Camera position") { LocalRotation = BuildView }),
        });
    }
}
