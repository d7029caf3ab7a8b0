using static Quenmoor.Game.CampLife.ActionState;

namespace Quenmoor.Content.Sites;

/// <summary>The nine presets. This file holds the two that every camp starts with.</summary>
public static partial class SitePresets
{
    /// <summary>The tutorial counts on the order of the first three parts. The middle is left free for the avatar.</summary>
    public static readonly PresetPlan Home = new(SitePreset.MainID, "Home camp", SiteCategory.Main)
    {
        Ruin = Tents.Ruin,
        Parts =
        [
            new(SitePreset.TentName, At: (0.8, -3.3, -6), HammeringWall,
            [
                new(3, Tents.Stalk, Wood: 5, Stone: 5),
                new(10, Tents.Ridge, Gold: 620, Wood: 15, Stone: 12),
                new(35, Tents.Dome, Gold: 6620, Wood: 48, Stone: 36),
                new(80, Tents.Bell, Gold: 55_800, Wood: 126, Stone: 93),
            ]),
            new("Chair", At: (-2.6, -0.6, -2), WorkKneeling,
            [
                new(1, Chairs.LogChair, Wood: 5),
                new(7, Chairs.CampChair, Gold: 340, Wood: 12, Stone: 9),
                new(28, Chairs.PorchChair, Gold: 4120, Wood: 37, Stone: 28),
                new(65, Chairs.RockingChair, Gold: 30_400, Wood: 97, Stone: 72),
            ]),
            new("Bonfire", At: (-1.45, 2.6, 0), WorkKneeling,
            [
                new(2, Hearths.StoneRing, Stone: 5),
                new(16, Hearths.LogCabin, Gold: 1410, Wood: 22, Stone: 16),
                new(45, Hearths.FireBowl, Gold: 11_800, Wood: 63, Stone: 46),
                new(90, Hearths.BrickPit, Gold: 81_200, Wood: 147, Stone: 108),
            ]) { WorkSide = 90 },
            new("Water jug", At: (2.5, 0.1, -110), WorkStanding,
                [new(5, HomeComforts.WaterJug, Gold: 100, Wood: 6, Stone: 5)]) { WorkSide = 10 },
            new("Guitar", At: (-4, -0.4, 10), WorkKneeling,
                [new(8, HomeComforts.GuitarStand, Gold: 210, Wood: 8, Stone: 7)]) { WorkSide = -50 },
            new("Table", At: (4.3, -0.8, -20), WorkStanding,
            [
                new(13, Tables.Plank, Gold: 485, Wood: 12, Stone: 10),
                new(50, Tables.Checked, Gold: 15_200, Wood: 72, Stone: 52),
                new(105, Tables.Reel, Gold: 138_000, Wood: 180, Stone: 132),
            ]) { WorkSide = -20 },
            new("Lantern", At: (-1.9, -2.3, 0), HammeringWall,
            [
                new(20, Lamps.LanternPost, Gold: 1060, Wood: 18, Stone: 14),
                new(60, Lamps.PaperLanterns, Gold: 24_400, Wood: 88, Stone: 64),
                new(115, Lamps.StoneLantern, Gold: 192_000, Wood: 204, Stone: 150),
            ]),
            new("Garland", At: (0, -5.7, 0), HammeringWall,
            [
                new(30, Lamps.Bunting, Gold: 2380, Wood: 27, Stone: 20),
                new(70, Lamps.LanternString, Gold: 37_400, Wood: 106, Stone: 78),
                new(120, Lamps.StarString, Gold: 226_000, Wood: 216, Stone: 159),
            ]) { WorkSide = -50 },
            new("Tarp", At: (4.4, -1.1, -20), HammeringWall,
                [new(42, HomeComforts.Tarp, Gold: 5000, Wood: 39, Stone: 29)]) { WorkSide = -50 },
            new("Cooking tripod", At: (-1.45, 2.6, 50), WorkStanding, [new(58, Hearths.Tripod, Gold: 11_100, Wood: 57, Stone: 42)]),
            new("Hammock", At: (-4.1, -2.6, 25), HammeringWall,
                [new(85, HomeComforts.Hammock, Gold: 33_700, Wood: 91, Stone: 67)]) { WorkSide = 10 },
            new("Telescope", At: (2.6, 3.7, 55), WorkStanding,
                [new(130, HomeComforts.Telescope, Gold: 156_000, Wood: 161, Stone: 118)]) { WorkSide = -110 },
        ],
    };

    /// <summary>Its level sets how much wood and stone can be held.</summary>
    public static readonly PresetPlan Stores = new(SitePreset.ResourceID, "Resource camp", SiteCategory.Resource)
    {
        Parts =
        [
            new("Piles", At: (-1.3, -1.5, 12), WorkKneeling, [new(0, Workshop.Piles)]),
            new("Stick tarp", At: (-1.3, -1.5, 12), HammeringWall, [new(1, Workshop.StickTarp, Wood: 5, Stone: 5)]) { WorkSide = 10 },
            new("Chopping block", At: (-2.7, 1.5, 25), WorkStanding, [new(8, Workshop.ChoppingBlock, Gold: 180, Wood: 10, Stone: 9)]),
            new("Handcart", At: (2.2, 1.5, -60), WorkKneeling,
                [new(24, Workshop.Handcart, Gold: 955, Wood: 24, Stone: 22)]) { WorkSide = 80 },
            new("Shed", At: (2.2, -1.6, -18), HammeringWall, [new(60, Workshop.Shed, Gold: 4750, Wood: 62, Stone: 55)]) { WorkSide = -15 },
        ],
    };

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<PresetPlan> Plans =>
        [Home, Stores, HammockGrove, OakHouse, Surf, Cove, PicnicDeck, GlampingDome, CamperVan];

    /// <summary>A template of each, for one game.</summary>
    public static List<Template<SitePreset>> CreateTemplates() => [.. Plans.Select(plan => new Template<SitePreset>(plan.Build))];
}
