/*
 * Checks the rules of presets and sites on objects made in memory, with no game started: the order
 * of building, the gauge, the choice between items, and loading and saving. Preset and Part make
 * the objects, and the tests then set levels and purchases by hand. Preset already runs
 * InitSitePreset once, so a test that loads a save afterwards has to initialise again before it
 * looks at what is shown.
 */
namespace Quenmoor.Tests.Game;

public sealed class SiteModelTests
{
    [Fact]
    public void Parts_are_built_by_level_and_ties_keep_their_order()
    {
        var preset = Preset(Part("a", 3), Part("b", 1), Part("c", 3), Part("d", 0));
        List<string> order = [];
        // Marking the item as purchased is what moves NextItem on; without it the loop would not
        // end. Parts a and c share level 3 and come in the order they were listed.
        for (; preset.NextItem is { } next; next.isPurchased = true)
            order.Add(next.siteItemID);

        Assert.Equal(["d0", "b1", "a3", "c3"], order);
    }

    /// <summary>
    /// From b at 3 to c at 5 there are 2 steps. Level 3 gives 1 of 2; level 4 gives 2 of 2, and the
    /// full gauge is hidden. With all parts built it is 1 of 1, hidden too. The value called
    /// remaining thus counts upwards.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1, 2, true)]
    [InlineData(4, false, 2, 2, false)]
    [InlineData(5, true, 1, 1, false)]
    public void The_gauge_runs_from_the_last_part_to_the_next(int level, bool isComplete, int remaining, int required, bool isShown)
    {
        var preset = Preset(Part("a", 0), Part("b", 3), Part("c", 5));
        preset.siteLV = level;
        preset.unlockTargets.ForEach(part => part.items[0].isPurchased = isComplete || part.parentID != "c");
        var site = new Site { siteID = "site", preset = preset };

        // A tuple is evaluated from left to right, so the call has filled done and all before they
        // are read.
        Assert.Equal((isShown, remaining, required), (site.TryToGetGaugeParams(out int done, out int all), done, all));
    }

    [Fact]
    public void A_choice_opens_with_the_level_of_a_second_item()
    {
        var preset = Preset(Part("single", 0), Part("pair", 1, 7));
        // The part is listed whatever the level, while HasChangableItems waits for level 7, that
        // of the second item.
        Assert.Equal("pair", Assert.Single(preset.ChangableItems).Key.parentID);

        preset.siteLV = 6;
        Assert.False(preset.HasChangableItems);
        preset.siteLV = 7;
        Assert.True(preset.HasChangableItems);
    }

    [Fact]
    public void A_saved_preset_is_shown_and_saved_again_as_it_was_with_its_purchase()
    {
        const string Saved = """
            {"SitePresetID":"Preset_Test","SiteName":"","SiteLV":9,"SiteItemParents":[{"ParentID":"Tent","SelectedItemID":"Tent7",
            "SiteItems":[{"SiteItemID":"Tent1","isPurchased":true},{"SiteItemID":"Tent7","isPurchased":true}]}],
            "isPurchased":true,"Category":2}
            """;
        var preset = Preset(Part("Tent", 1, 7));
        preset.TutorialRuin = Part("ruin", 0).FirstItem!;
        var site = new Site { siteID = "site", preset = preset, lockedObject = new() };

        preset.SetDataFromSerialize(Json.Read<SitePresetSerialize>(Saved));
        site.InitSite(_ => { });

        // Both tents are purchased, but the selected one alone is shown.
        Assert.Equal([false, true], preset.unlockTargets[0].items.Select(item => item.Object.Active));
        Assert.False(preset.TutorialRuin.Object.Active || site.lockedObject.Active);
        Assert.Equal("Test camp", site.PresetName);
        // The saved text is broken over lines for reading, and the breaks are taken out before it
        // is compared.
        Assert.Equal(Saved.ReplaceLineEndings(""), Json.Write(preset.ToSitePresetSerialize()));
    }

    [Fact]
    public void A_save_that_does_not_fit_the_preset_is_applied_where_it_does()
    {
        var preset = Preset(Part("known", 0), Part("new", 0));
        var (known, added) = (preset.unlockTargets[0], preset.unlockTargets[1]);
        known.items[0].isPurchased = true;
        added.selectedItemID = "new0";

        // The save lists no items for "known", which clears the purchase set above, and its
        // selection "x" matches no item, yet the part counts as unlocked. "gone" is passed over,
        // and "new", which the save lacks, keeps its own selection.
        preset.SetDataFromSerialize(
            new() { SiteItemParents = [new() { ParentID = "gone" }, new() { ParentID = "known", SelectedItemID = "x" }] });
        preset.InitSitePreset(() => { });

        Assert.True(known.IsUnlocked);
        Assert.False(known.items[0].isPurchased || known.items[0].Object.Active);
        Assert.True(added.items[0].Object.Active);
    }

    private static SitePreset Preset(params SiteItemParent[] parts)
    {
        var preset = new SitePreset
        {
            sitePresetID = "Preset_Test",
            defaultSiteName = "Test camp",
            category = SiteCategory.Forest,
            unlockTargets = [.. parts]
        };
        preset.InitSitePreset(() => { });
        return preset;
    }

    /// <summary>
    /// Makes one item per level, each on its own scene object so that its Active can be read. The
    /// id is the name and the level: "Tent" with 1 and 7 gives Tent1 and Tent7.
    /// </summary>
    private static SiteItemParent Part(string name, params int[] levels) => new()
    {
        parentID = name,
        partsName = name,
        items = [.. levels.Select(level => new SceneObject()
            .Add(new SiteItem { siteItemID = name + level, unlockLV = level, workPosition = new() }))],
    };
}
