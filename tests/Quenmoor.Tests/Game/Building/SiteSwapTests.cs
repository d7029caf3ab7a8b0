/*
 * Plays the change popup, in which an item of a part, or the whole preset of a site, is exchanged
 * for another. A test opens it with the change button of a row and picks an entry with Swap, which
 * waits until the popup is back. Entry and Ticked read the popup, while Shown and PresetName tell
 * what stands in the camp. Comparing Holdings shows that a choice is paid for the first time and
 * free from then on.
 */
namespace Quenmoor.Tests.Game.Building;

public sealed class SiteSwapTests : SiteTest
{
    [Fact]
    public void Another_tent_is_paid_for_once_and_the_old_one_comes_back_free()
    {
        using var game = Managing(server => Rich(server, homeLevel: 10));
        // Worked out before the first swap, with the price of the second tent taken off once. The
        // same sum is expected after all three swaps, so neither the return to the first tent nor
        // the second choice of the ridge tent may cost anything.
        var paid = After(Holdings, Part("Tent").items[1].costs);
        game.Player.PressInRow(HomeRow, Change);

        foreach (string tent in (string[])["Ridge tent", "Stalk tent", "Ridge tent"])
        {
            Swap(game, tent);
            Assert.Equal([tent], Shown(Part("Tent")));
            Assert.Equal((tent, paid), (Ticked(game), Holdings));
        }

        // The home camp is at level 10, so a tent for level 35 shows that level on a muted button
        // and no price.
        Assert.True(Entry(game, "Dome tent") is { btnText.Text: "LV.35", changeButton.IsMuted: true, itemMaterial.Text: "" });
        game.Player.Press("Chair tab");
        Assert.Equal("Log chair", Ticked(game));

        // Escape goes back one step, from the popup to the site list; the click then leaves the
        // list for the camp.
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Player.CanPress(LevelUp));
        game.Player.Click(new Vector2(100, 300));
        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Fact]
    public void After_a_refused_payment_every_entry_is_as_it_was()
    {
        using var game = Managing(server => Rich(server, homeLevel: 10));
        game.Player.PressInRow(HomeRow, Change);
        using (game.Faults.Fail(IServerFunctions.Purchase))
            Swap(game, "Ridge tent");

        Assert.Equal("Stalk tent", Ticked(game));
        // An entry that is owned has no price text, so the price still on the ridge tent shows
        // that the refused payment did not count as a purchase.
        Assert.Empty(Entry(game, "Stalk tent").itemMaterial.Text);
        Assert.NotEmpty(Entry(game, "Ridge tent").itemMaterial.Text);
        Swap(game, "Ridge tent");
        Assert.Equal("Ridge tent", Ticked(game));
    }

    [Fact]
    public void A_part_that_is_not_built_has_no_current_item_and_cannot_be_swapped()
    {
        using var game = Managing(server => Rich(server, homeLevel: 12));
        // Writing the level directly skips the payment and the build, so the table's choice is
        // open while the table itself is not built.
        Home.siteLV = 13;
        var held = Holdings;
        game.Player.PressInRow(HomeRow, Change);
        game.Player.Press("Table tab");
        Swap(game, "Plank table");

        Assert.Equal((null, held), (Ticked(game), Holdings));
        Assert.Empty(Shown(Part("Table")));
    }

    [Fact]
    public void A_preset_swapped_back_in_after_a_restart_is_free_and_as_it_was_left()
    {
        using var game = Managing(server => Rich(server, homeLevel: 3).EarnEP(45_000));
        // The price has to be taken off before the swap, since Holdings then already lacks it.
        var paid = After(Holdings, SiteManager.GetSitePreset("Preset_Forest_0")!.Prototype.costs);
        game.Player.PressInRow("Forest", Change);
        Swap(game, "Hammock grove");
        Assert.Equal((paid, false), (Holdings, Forest.lockedObject!.Active));
        game.Player.Press(Close);

        // From here on the site comes from the save, and its row goes by the name of its preset
        // instead of "Forest". The one level gained before the swap to the tree house must still
        // be there at the end.
        game.Restart().Player.OpenSiteList();
        game.Player.PressInRow("Hammock grove", LevelUp);
        game.Player.PressInRow("Hammock grove", Change);
        Swap(game, "Tree house");
        Assert.Equal(("Tree house", "Tree house"), (Forest.PresetName, Ticked(game)));
        // Taken anew, because the level and the tree house have been paid for since; the way back
        // must leave this sum as it is.
        paid = Holdings;

        Swap(game, "Hammock grove");
        Assert.Equal(("Hammock grove", 2, paid), (Forest.PresetName, Forest.preset!.siteLV, Holdings));
        // The preset that was swapped out must not stay behind under the site.
        Assert.Single(Forest.Object.FindAll<SitePreset>());
    }

    [Fact]
    public void A_preset_stands_on_one_site_only_and_is_not_ticked_on_the_other()
    {
        using var game = Managing(server =>
            Rich(server, homeLevel: 3).EarnEP(20_000).Build("Deck_Site_0", SitePresets.PicnicDeck, level: 1));
        game.Player.PressInRow("Picnic deck", Change);
        Assert.Equal("Picnic deck", Ticked(game));
        game.Player.Press(Close);

        // This row is the last site, which is still empty; the picnic deck stands on another one.
        // Neither choice may give it a preset.
        game.Player.PressInRow("Deck", Change);
        Swap(game, "Picnic deck");
        Swap(game, "Glamping dome");
        Assert.Null(Ticked(game));
        Assert.Null(SiteManager.Sites[^1].preset);
    }

    [Theory]
    [InlineData(HomeRow, "Ridge tent")]
    [InlineData("Forest", "Hammock grove")]
    public void A_swap_that_was_paid_for_stands_at_the_next_start(string row, string choice)
    {
        using var game = Managing(server => Rich(server, homeLevel: 10).EarnEP(1500));
        game.Player.PressInRow(row, Change);
        // Choose is used without the wait in Swap, so that the restart falls between the payment
        // and the change.
        game.Player.Choose(choice);
        Assert.DoesNotContain(choice, Standing());

        game.Restart(suddenly: true);
        Assert.Contains(choice, Standing());

        // Reads the camp at each call, because the restart replaces the objects. It covers both
        // cases, a site's preset and an item of a part.
        static string?[] Standing() => [Forest.PresetName, .. Shown(Part("Tent"))];
    }

    [Fact]
    public void The_avatar_steps_out_of_a_preset_that_is_pitched_over_it()
    {
        using var game = Managing(server => Rich(server, homeLevel: 3).EarnEP(45_000));
        // The place of the first part in the world: its local position, turned by the site's
        // rotation and added to the site's position. The part is built here just to read that
        // offset.
        var trunk = Forest.Object.Position + Forest.Object.Rotation.Apply(SitePresets.OakHouse.Parts[0].Build(true).Object.LocalPosition);
        var avatar = GameManager.Avatar!;
        avatar.NavigationAgent.Warp(trunk);
        game.Player.PressInRow("Forest", Change);
        Swap(game, "Tree house");

        // At least 0.5 away means out of the trunk, at most 3 means still close by.
        Assert.InRange(Maths.FlatDistance(avatar.Object.Position, trunk), 0.5f, 3);
    }

    private static ChangableCellView Entry(TestGame game, string name) =>
        game.Scene.All<ChangableCellView>().Single(entry => entry.itemName.Text == name);

    /// <summary>
    /// Gives null when no entry is ticked and throws when more than one is, so each use also checks
    /// that there is a single tick at most.
    /// </summary>
    private static string? Ticked(TestGame game) =>
        game.Scene.All<ChangableCellView>().SingleOrDefault(entry => entry.checkImage.Active)?.itemName.Text;
}
