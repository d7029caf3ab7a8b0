/*
 * Plays the item shop through the simulated player, to check what buying with gold and crafting
 * with wood do to the balances, the inventory, the avatar and the screens. OpenShop from the base
 * class seeds the server before the camp is entered, and WaitForResult steps the game until the
 * finished item can be located. The payment call is failed, held or counted through Game.Faults,
 * which is how refusals and overlapping input are brought about. Client figures in PointManager
 * and ResourceManager are checked beside the server's own, because a purchase has to leave both in
 * agreement.
 */
namespace Quenmoor.Tests.Game.Building;

public sealed class ItemShopTests : ItemTest
{
    private const string Payment = nameof(IEconomyService.MakeVirtualPurchaseAsync);

    /// <summary>
    /// Run at 20 and at 240 frames a second, so the outcome may not depend on the length of a
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_bought_item_is_paid_for_and_brought_by_the_drone(float frameRate)
    {
        Game.FrameRate = frameRate;
        OpenShop(server => server.SetBalance(CurrencyIds.Gold, 500));
        Player.Press("Folding chair button");
        Game.RunFor(seconds: 3);
        Assert.NotEmpty(Game.Scene.All<DroneController>());
        Assert.False(Player.Sees("Cool box"));

        WaitForResult();
        Assert.Equal("Folding chair", GameManager.CameraForUI3DObject!.Name);
        // The chair costs 300, so 500 gold leaves 200, both in the client and on the server.
        Assert.Equal((200, 200), (PointManager.Gold, Game.Server.Balance(CurrencyIds.Gold)));
        Assert.Single(Game.Server.Inventory, item => item.InventoryItemId == Chair);

        Game.RunFor(seconds: 0.5f);
        Player.PressKey(Key.Escape);
        Assert.Null(GameManager.CameraForUI3DObject);
        Assert.True(Player.Sees("Not Located : 1"));

        CloseShop();
        Assert.Equal(GameState.Title, GameManager.PreviousState);
        Assert.True(MainController.IsPinVisible(PinKinds.Wood));
        // Walking off after the shop is closed shows that the orbit camera follows the avatar
        // again.
        Player.WalkTo(new(3, 0, -4));
        Assert.True(Maths.FlatDistance(MainController.OrbitCameraCurrentPosition, Avatar.Object.Position) < 1);
    }

    [Fact]
    public void Crafting_spends_even_freshly_gathered_materials_and_ends_at_the_bench()
    {
        OpenShop(server => server.SetBalance(CurrencyIds.Wood, 3));
        Player.Press("Log stool button");
        // Three wood is one short of the price of four, so the press must start nothing.
        Assert.False(ItemShopController.IsBusy);

        ResourceManager.AddResourceBranch(2);
        Assert.True(Player.Sees("Wood 5/4"));
        Player.Press("Log stool button");
        Game.RunUntil(() => Avatar.CurrentState == ActionState.Hammering);
        Assert.Equal("Hammer", Assert.Single(Avatar.rightHandGrabPosition.Children).Name);
        Assert.True(Maths.FlatDistance(Avatar.Object.Position, Map.WorkSpot.Centre) < 0.05f);

        Game.RunFor(seconds: 1.7f);
        Assert.True(ItemShopController.IsBusy);
        WaitForResult();
        Game.Step();
        Assert.Empty(Avatar.rightHandGrabPosition.Children);
        // Three wood on the server could not pay four. It ends on 1 only if the two gathered
        // pieces are counted there too: 3 + 2 - 4.
        Assert.Equal((1, 1), (ResourceManager.ResourceWood, Game.Server.Balance(CurrencyIds.Wood)));
    }

    [Theory]
    [InlineData("Folding chair button")]
    [InlineData("Log stool button")]
    public void A_refused_payment_is_told_and_leaves_the_shop_free(string button)
    {
        // There is enough of both currencies for either button, so a refusal can come only from
        // the failed payment call.
        OpenShop(server => server.SetBalance(CurrencyIds.Gold, 500).SetBalance(CurrencyIds.Wood, 5));
        using (Game.Faults.Fail(Payment))
        {
            Player.Press(button);
            Assert.True(Player.Sees(new LocalizedText("msg_item_not_paid")));
            Game.RunFor(seconds: 3);
        }

        Assert.Empty(Game.Scene.All<DroneController>());
        Assert.Equal((500, 5, ActionState.Idle), (PointManager.Gold, ResourceManager.ResourceWood, Avatar.CurrentState));
        // The same button has to work once payments succeed again, which it would not if the
        // refusal had left the shop busy.
        Player.Press(button);
        WaitForResult();
    }

    [Fact]
    public void Nothing_else_starts_or_closes_while_a_payment_or_its_scene_runs()
    {
        OpenShop(server => server.SetBalance(CurrencyIds.Gold, 900).SetBalance(CurrencyIds.Wood, 9));
        string[] names = ["Log stool button", "Cool box button", "Close button"];
        // The widgets are looked up before anything is pressed, so the later clicks still have a
        // target if the shop is no longer shown.
        Widget[] buttons = [.. names.Select(name => Canvas.Current!.FindButton(name)!)];
        // In the first round the stool's payment is still waiting for its answer; the second round
        // comes after the hold is lifted.
        using (Game.Faults.Hold(Payment))
            TryEverything();
        TryEverything();

        Assert.Equal(GameState.ItemShop, GameManager.State);
        WaitForResult();
        // One stool was paid for, 9 - 4 = 5 wood, and the untouched gold shows that the cool box
        // was never bought.
        Assert.Equal((900, 5), (PointManager.Gold, ResourceManager.ResourceWood));
        Assert.Single(Game.Faults.Calls, call => call.Method == Payment);

        void TryEverything()
        {
            Array.ForEach(buttons, Player.Click);
            Player.Click(new Vector2(100, 100));
            Player.PressKey(Key.Escape);
        }
    }

    [Fact]
    public void Items_saved_on_the_starting_spot_and_the_work_spot_stand_aside_and_the_craft_is_done_on_the_spot()
    {
        OpenShop(server => server.SetBalance(CurrencyIds.Wood, 4)
            .Own("OBJ_COOL_BOX", LocatedInstance.At(Vector3.Zero, Quaternion.Identity))
            .Own("OBJ_COOL_BOX", LocatedInstance.At(Map.WorkSpot.Centre, Quaternion.Identity)));
        // Both saved boxes have to give way, one to the avatar's starting spot at the origin and
        // one to the work spot.
        Assert.All(Standing, box => Assert.True(Maths.FlatDistance(box.Object.Position, Vector3.Zero) > 0.5f));
        Assert.All(Standing, box => Assert.True(Maths.FlatDistance(box.Object.Position, Map.WorkSpot.Centre) > 0.5f));
        Assert.True(Maths.FlatDistance(Avatar.Object.Position, Vector3.Zero) < 0.1f);

        Player.Press("Log stool button");
        WaitForResult();
        Assert.True(Maths.FlatDistance(Avatar.Object.Position, Map.WorkSpot.Centre) < 0.3f);
    }

    [Fact]
    public void A_scene_that_is_cut_short_still_ends_with_its_item()
    {
        OpenShop(server => server.SetBalance(CurrencyIds.Gold, 300));
        Player.Press("Folding chair button");
        // Breaks the purchase scene off by hand. The result must still appear, though it is given
        // 31 seconds instead of the 12 in WaitForResult.
        Avatar.BeginIdle();
        Avatar.PutThePhone();
        Game.RunUntil(() => Player.CanPress("Later button"), seconds: 31);
        Player.Press("Later button");
        CloseShop();
    }

    [Fact]
    public void An_item_is_kept_when_the_game_ends_during_its_delivery()
    {
        OpenShop(server => server.SetBalance(CurrencyIds.Gold, 300));
        Player.Press("Folding chair button");
        // The game ends right after the press, so the chair must already be paid for and owned,
        // though not yet placed, when the next session loads.
        Game.Restart(suddenly: true);
        Assert.Equal((0, 1), (PointManager.Gold, ObjectsManager.GetNotLocatedItemsCountViaItemID(Chair)));
    }

    [Fact]
    public void The_last_row_is_reached_by_the_wheel_and_a_click_beside_the_shop_closes_it()
    {
        OpenShop(server => server.Own("OBJ_PARASOL"));
        Player.TurnWheel(-5, at: Canvas.Current!.FindButton("Cool box button")!.ScreenRect.Centre);
        StartPlacing("Parasol button");
        // Escape here ends only the placement and leads back to the shop; the click beside the
        // shop is what leads to the camp.
        Player.PressKey(Key.Escape);
        Game.RunFor(seconds: 1);
        Assert.Equal(GameState.ItemShop, GameManager.State);

        Player.Click(new Vector2(100, 100));
        Assert.Equal(GameState.Main, GameManager.State);
    }
}
