namespace Quenmoor.Content.Items;

/// <summary>A kind of item that the player can own and place: crafted from wood and stone, or bought for gold.</summary>
/// <param name="Radius">With <paramref name="Height"/>, the room round it in which it can be grabbed.</param>
public sealed record Placeable(string Id, Prop Prop, float Radius, float Height)
{
    /// <summary>A new item is not turned, and is seen from the sea's side; so its front is built towards -z.</summary>
    public const float FrontYaw = 180;

    private static readonly Portrait IconPortrait = new(192, 192) { Yaw = FrontYaw + 28, Margin = 0.04f };

    public static IReadOnlyList<Placeable> All { get; } =
    [
        new("OBJ_LOG_STOOL", CraftedProps.LogStool, Radius: 0.6f, Height: 0.6f) { Wood = 4 },
        new("OBJ_SIGNPOST", CraftedProps.Signpost, Radius: 0.65f, Height: 1.8f) { Wood = 6, Stone = 3 },
        new("OBJ_BIRD_HOUSE", CraftedProps.BirdHouse, Radius: 0.6f, Height: 1.8f) { Wood = 10, Stone = 2 },
        new("OBJ_FIREPLACE", CraftedProps.FirePlace, Radius: 0.9f, Height: 0.7f) { Wood = 6, Stone = 12 },
        new("OBJ_FOLDING_CHAIR", BoughtProps.FoldingChair, Radius: 0.7f, Height: 1) { Gold = 300 },
        new("OBJ_COOL_BOX", BoughtProps.CoolBox, Radius: 0.7f, Height: 0.8f) { Gold = 450 },
        new("OBJ_LAMP_POST", BoughtProps.LampPost, Radius: 0.6f, Height: 2.4f) { Gold = 800 },
        new("OBJ_PARASOL", BoughtProps.Parasol, Radius: 0.9f, Height: 2.4f) { Gold = 1200 },
    ];

    public int Gold { get; init; }

    public int Wood { get; init; }

    public int Stone { get; init; }

    public CurrencyAmount[] Costs =>
    [
        .. new CurrencyAmount[] { new(CurrencyIds.Gold, Gold), new(CurrencyIds.Wood, Wood), new(CurrencyIds.Stone, Stone) }
            .Where(cost => cost.Amount > 0),
    ];

    public Template<Item> CreateTemplate() => new(() =>
    {
        var item = CreateKind();
        (item.itemID, item.itemName, item.icon, item.handle) = (Id, Prop.Name, IconPortrait.Of(CreateBody), CreateHandle());
        item.refusedMark = item.handle.Add(CreateRefusedMark());
        return new SceneObject(Prop.Name) { Components = { item }, Children = { CreateBody(), item.handle } };
    });

    private Item CreateKind()
    {
        ConditionResource[] materials = [new(ResourceCategory.Branch, Wood), new(ResourceCategory.Stone, Stone)];
        return Gold > 0
            ? new ShopItem { conditions = [new(Currency.Gold, Gold)] }
            : new CraftItem { conditions = [.. materials.Where(material => material.count > 0)] };
    }

    private SceneObject CreateBody()
    {
        var body = Prop.Create();
        body.LocalRotation = Rotations.Yaw(FrontYaw);
        return body;
    }

    /// <summary>A red ring and arrows laid over the handle's, which say that the item cannot stay where it is.</summary>
    private SceneObject CreateRefusedMark() => new("Refused")
    {
        Active = false,
        Components =
        {
            new MeshRenderer { CastsShadow = false, Material = new() { WorldLight = 0 } }.AddPart(new Lazy<Mesh>(() => new Model()
                .Ring(Palette.Coral, Radius, 0.05, (0, 0.09, 0), sides: 28)
                .Around(4, arrow => arrow
                    .Slab(Palette.Coral, [(-0.19, -0.01), (0.19, -0.01), (0, 0.24)], 0.06, (0, 0.09, Radius + 0.1), Places.Forwards))
                .ToMesh())),
        },
    };

    /// <summary>A ring with four arrows, which says that the item can be dragged.</summary>
    private SceneObject CreateHandle() => new("Handle")
    {
        Active = false,
        Layer = GameLayers.Handle,
        Components =
        {
            new BoxCollider { centre = new(0, Height / 2, 0), size = new(2.4f * Radius, Height, 2.4f * Radius) },
            new MeshRenderer { CastsShadow = false, Material = new() { WorldLight = 0 } }.AddPart(new Lazy<Mesh>(() => new Model()
                .Ring(Palette.Snow, Radius, 0.035, (0, 0.08, 0), sides: 28)
                .Around(4, arrow => arrow
                    .Slab(Palette.Sun, [(-0.17, 0), (0.17, 0), (0, 0.22)], 0.05, (0, 0.08, Radius + 0.1), Places.Forwards))
                .ToMesh())),
        },
    };
}
