/*
 * Holds seven plans as plain data: what opens each, its price, and six parts with a place, a
 * working pose and one stage apiece. SitePresets.Plans lists them after the two starting camps,
 * and CreateTemplates wraps each plan's Build in a template. In every plan the first part names no
 * price of its own, and the number that opens each stage rises from part to part along with its
 * cost. Part names are unique within a plan but not across plans, since Swing, Chair and Fire
 * recur, so a part can be told only by plan and name together.
 */
using static Quenmoor.Game.CampLife.ActionState;

namespace Quenmoor.Content.Sites;

// The presets that EP opens: two for the forest, two for the beach and three for the deck.
public static partial class SitePresets
{
    /// <summary>
    /// The cheapest of the seven, and the base of the price scale. The first six plans here open
    /// their stages at 1, 5, 14, 32, 60 and 100, and at each stage the gold follows EPNeeded from
    /// plan to plan in a ratio of about 3:4:6:8:10:12. The last stage, for instance, costs 86,900
    /// here, 116,000 in Surf and 174,000 in PicnicDeck. Swing sets WorkSide to 0 outright while
    /// Book nook leaves it at its default, so do not take one for the other.
    /// </summary>
    public static readonly PresetPlan HammockGrove = new("Preset_Forest_0", "Hammock grove", SiteCategory.Forest)
    {
        EPNeeded = 1500,
        Price = (Gold: 300, Wood: 10, Stone: 10),
        Parts =
        [
            new("Hammock", At: (0.9, -2.3, -10), HammeringWall, [new(1, Grove.Hammock)]) { WorkSide = 10 },
            new("Tea table", At: (0.6, -0.1, -5), WorkKneeling,
                [new(5, Grove.ToadstoolTea, Gold: 150, Wood: 6, Stone: 5)]) { WorkSide = 10 },
            new("Jars", At: (3.2, -0.6, 0), WorkStanding, [new(14, Grove.Jars, Gold: 830, Wood: 13, Stone: 10)]) { WorkSide = -50 },
            new("Swing", At: (-2.0, -0.9, 20), HammeringWall, [new(32, Grove.Swing, Gold: 4090, Wood: 29, Stone: 22)]) { WorkSide = 0 },
            new("Book nook", At: (2.6, 1.4, -35), HammeringWall, [new(60, Grove.BookNook, Gold: 18_300, Wood: 59, Stone: 43)]),
            new("Pond", At: (-1.7, 2.1, 15), WorkKneeling, [new(100, Grove.Pond, Gold: 86_900, Wood: 113, Stone: 83)]) { WorkSide = 80 },
        ],
    };

    /// <summary>
    /// All six parts stand at UnderTheOak, so their props must be modelled round one common origin:
    /// the cabin, slide and lookout fit the tree by their own geometry and not by At. It comes
    /// second among the plans offered although its EPNeeded is the fourth lowest, because that list
    /// goes by category and not by threshold.
    /// </summary>
    public static readonly PresetPlan OakHouse = new("Preset_Forest_1", "Tree house", SiteCategory.Forest)
    {
        EPNeeded = 45_000,
        Price = (Gold: 30_000, Wood: 120, Stone: 50),
        Parts =
        [
            new("Oak", UnderTheOak, HammeringWall, [new(1, TreeHouse.OldOak)]) { WorkSide = 5 },
            new("Swing", UnderTheOak, WorkStanding, [new(5, TreeHouse.TyreSwing, Gold: 395, Wood: 10, Stone: 8)]) { WorkSide = 30 },
            new("Cabin", UnderTheOak, HammeringWall, [new(14, TreeHouse.Cabin, Gold: 2210, Wood: 21, Stone: 16)]) { WorkSide = 3 },
            new("Slide", UnderTheOak, HammeringWall, [new(32, TreeHouse.Slide, Gold: 10_900, Wood: 47, Stone: 35)]),
            new("Lanterns", UnderTheOak, WorkStanding,
                [new(60, TreeHouse.BasketLift, Gold: 48_800, Wood: 95, Stone: 70)]) { WorkSide = 55 },
            new("Lookout", UnderTheOak, HammeringWall,
                [new(100, TreeHouse.Lookout, Gold: 232_000, Wood: 180, Stone: 132)]) { WorkSide = 25 },
        ],
    };

    /// <summary>
    /// Second on the price scale, at about four thirds of HammockGrove: 1110 gold against 830 at
    /// stage 14. The fire comes from Hearths, which also serves the home camp, while the other
    /// props are from SurfCamp.
    /// </summary>
    public static readonly PresetPlan Surf = new("Preset_Beach_0", "Surf camp", SiteCategory.Beach)
    {
        EPNeeded = 8000,
        Price = (Gold: 3000, Wood: 30, Stone: 20),
        Parts =
        [
            new("Shack", At: (0.3, -2.2, 0), HammeringWall, [new(1, SurfCamp.Shack)]) { WorkSide = 20 },
            new("Boards", At: (2.8, -0.5, -35), HammeringWall,
                [new(5, SurfCamp.BoardRack, Gold: 200, Wood: 7, Stone: 6)]) { WorkSide = -30 },
            new("Deck chair", At: (-1.5, 1.0, 10), WorkKneeling,
                [new(14, SurfCamp.DeckChair, Gold: 1110, Wood: 16, Stone: 12)]) { WorkSide = -60 },
            new("Fire", At: (-1.0, 2.9, 0), WorkKneeling, [new(32, Hearths.BeachFire, Gold: 5460, Wood: 35, Stone: 26)]) { WorkSide = 90 },
            new("Sandcastle", At: (1.9, 2.1, -10), WorkKneeling,
                [new(60, SurfCamp.Sandcastle, Gold: 24_400, Wood: 71, Stone: 52)]) { WorkSide = -90 },
            new("Tower", At: (-2.7, -1.6, 20), HammeringWall,
                [new(100, SurfCamp.Tower, Gold: 116_000, Wood: 135, Stone: 99)]) { WorkSide = -25 },
        ],
    };

    /// <summary>
    /// The dearest of the six plans that share the stage numbers, at about four times HammockGrove:
    /// 3320 gold against 830 at stage 14. The parts are listed by stage and not by where they
    /// stand, so the hut at the back comes fifth.
    /// </summary>
    public static readonly PresetPlan Cove = new("Preset_Beach_1", "Fishing cove", SiteCategory.Beach)
    {
        EPNeeded = 80_000,
        Price = (Gold: 70_000, Wood: 170, Stone: 140),
        Parts =
        [
            new("Boat", At: (1.9, 1.7, -55), WorkKneeling, [new(1, FishingCove.Boat)]) { WorkSide = 90 },
            new("Nets", At: (2.7, -1.2, -30), WorkStanding, [new(5, FishingCove.Nets, Gold: 595, Wood: 12, Stone: 10)]) { WorkSide = -30 },
            new("Stool", At: (-1.0, 2.0, -10), WorkKneeling,
                [new(14, FishingCove.Angler, Gold: 3320, Wood: 25, Stone: 20)]) { WorkSide = -15 },
            new("Pots", At: (-2.6, 0.7, 30), WorkKneeling, [new(32, FishingCove.Pots, Gold: 16_400, Wood: 56, Stone: 41)]),
            new("Hut", At: (0.1, -2.3, 0), HammeringWall,
                [new(60, FishingCove.Hut, Gold: 73_200, Wood: 112, Stone: 83)]) { WorkSide = -20 },
            new("Lighthouse", At: (-2.5, -1.9, 15), HammeringWall,
                [new(100, FishingCove.Lighthouse, Gold: 348_000, Wood: 214, Stone: 157)]) { WorkSide = 30 },
        ],
    };

    /// <summary>
    /// Third on the price scale, at about twice HammockGrove: 1660 gold against 830 at stage 14. It
    /// opens before OakHouse, at 20,000 against 45,000, though it is offered after it.
    /// </summary>
    public static readonly PresetPlan PicnicDeck = new("Preset_Deck_0", "Picnic deck", SiteCategory.Deck)
    {
        EPNeeded = 20_000,
        Price = (Gold: 10_000, Wood: 60, Stone: 40),
        Parts =
        [
            new("Table", At: (1.4, 0.7, -20), HammeringWall, [new(1, Picnic.Table)]) { WorkSide = -90 },
            new("Blanket", At: (-1.3, 2.2, 15), WorkKneeling, [new(5, Picnic.Blanket, Gold: 295, Wood: 9, Stone: 7)]) { WorkSide = 90 },
            new("Barbecue", At: (2.7, -1.5, -30), WorkStanding,
                [new(14, Picnic.Barbecue, Gold: 1660, Wood: 19, Stone: 14)]) { WorkSide = -40 },
            new("Flowers", At: (1.6, 3.0, 10), WorkKneeling,
                [new(32, Picnic.Planters, Gold: 8190, Wood: 41, Stone: 30)]) { WorkSide = -80 },
            new("Lemonade", At: (-2.7, -0.3, 35), HammeringWall, [new(60, Picnic.Lemonade, Gold: 36_600, Wood: 83, Stone: 61)]),
            new("Pergola", At: (-0.3, -2.6, 5), HammeringWall,
                [new(100, Picnic.Pergola, Gold: 174_000, Wood: 158, Stone: 116)]) { WorkSide = 15 },
        ],
    };

    /// <summary>
    /// Fifth on the price scale, between OakHouse and Cove: 2760 gold at stage 14 against their
    /// 2210 and 3320.
    /// </summary>
    public static readonly PresetPlan GlampingDome = new("Preset_Deck_1", "Glamping dome", SiteCategory.Deck)
    {
        EPNeeded = 60_000,
        Price = (Gold: 45_000, Wood: 140, Stone: 110),
        Parts =
        [
            new("Dome", At: (0.2, -2.0, 0), HammeringWall, [new(1, Glamping.Dome)]) { WorkSide = 35 },
            new("Chair", At: (1.5, 1.0, -25), WorkStanding, [new(5, Glamping.EggChair, Gold: 495, Wood: 11, Stone: 9)]) { WorkSide = -60 },
            new("Fire", At: (0.5, 2.8, -25), WorkKneeling,
                [new(14, Glamping.FireTable, Gold: 2760, Wood: 23, Stone: 17)]) { WorkSide = -70 },
            new("Palms", At: (-1.25, 0.1, 10), WorkKneeling, [new(32, Glamping.Palms, Gold: 13_600, Wood: 50, Stone: 37)]),
            new("Hot tub", At: (-2.4, 1.7, 45), HammeringWall,
                [new(60, Glamping.HotTub, Gold: 61_000, Wood: 100, Stone: 74)]) { WorkSide = -55 },
            new("Cinema", At: (3.1, -0.5, -8), HammeringWall,
                [new(100, Glamping.Cinema, Gold: 290_000, Wood: 192, Stone: 141)]) { WorkSide = 10 },
        ],
    };

    /// <summary>
    /// Its ID does not follow the pattern of category and number that the others keep, so the
    /// category must be read from SiteCategory and never from the ID. Its stages also run further,
    /// at 1, 5, 16, 40, 80 and 130, and its costs leave the common scale. Van, awning and roof tent
    /// share one place, while the chair, kitchen and bicycle stand on their own.
    /// </summary>
    public static readonly PresetPlan CamperVan = new("Preset_AutoCamping", "Camper van", SiteCategory.Deck)
    {
        EPNeeded = 120_000,
        Price = (Gold: 120_000, Wood: 220, Stone: 200),
        Parts =
        [
            new("Van", ByTheVan, WorkKneeling, [new(1, VanLife.Van)]) { WorkSide = 20 },
            new("Chair", At: (-0.3, 1.7, 0), WorkKneeling, [new(5, VanLife.Chair, Gold: 690, Wood: 13, Stone: 11)]),
            new("Awning", ByTheVan, HammeringWall, [new(16, VanLife.Awning, Gold: 4920, Wood: 30, Stone: 23)]) { WorkSide = 30 },
            new("Kitchen", At: (-2.7, 0.9, 35), WorkStanding,
                [new(40, VanLife.Kitchen, Gold: 31_300, Wood: 74, Stone: 55)]) { WorkSide = 20 },
            new("Bicycle", At: (2.4, 1.9, -25), WorkKneeling,
                [new(80, VanLife.Bicycle, Gold: 195_000, Wood: 169, Stone: 124)]) { WorkSide = -20 },
            new("Roof tent", ByTheVan, HammeringWall,
                [new(130, VanLife.RoofTent, Gold: 1_090_000, Wood: 323, Stone: 237)]) { WorkSide = -20 },
        ],
    };

    /// <summary>
    /// Place and turn shared by every part of OakHouse, so that the whole tree moves with one edit.
    /// It has to stay a property: static fields are set in the order they are written, and a field
    /// down here would still be all zeros when OakHouse above reads it.
    /// </summary>
    private static (double, double, double) UnderTheOak => (0.7, -1.4, 0);

    /// <summary>
    /// Shared by the van, its awning and its roof tent, which would come apart if one of them were
    /// moved or turned alone. A property for the same reason as UnderTheOak.
    /// </summary>
    private static (double, double, double) ByTheVan => (0.4, -1.7, -18);
}
