/*
 * Tests the gauge that opens when a campfire is clicked: burning branches, closing with distance,
 * keeping clear of the bars and sharing the mouse with the camera. The constructor puts a hearth
 * beside the avatar and clicks it, so each test starts with the gauge open and one branch in
 * stock. Tests then shift the hearth and step the game so that the gauge follows.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class CampfireGaugeTests : IDisposable
{
    private const string AddFuel = "Add fuel button";

    /// <summary>
    /// Initialisers run in order and before the constructor body, so the camp is already running
    /// when the hearth is created.
    /// </summary>
    private readonly TestGame game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.Wood, 1)).EnterCamp();
    private readonly SceneObject hearth = Hearths.StoneRing.Create();

    public CampfireGaugeTests()
    {
        // Two metres away, well within the five at which the gauge closes.
        hearth.LocalPosition = GameManager.Avatar!.Object.Position + new Vector3(2, 0, 0);
        game.Scene.Root.Add(hearth);
        game.Step();
        game.Player.Click(hearth.Position + new Vector3(0, 0.3f, 0));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_press_burns_one_branch_while_there_is_one()
    {
        game.Player.Press(AddFuel);
        game.Player.Press(AddFuel);

        Assert.Equal(0, ResourceManager.ResourceWood);
        // A third is what one branch gives. The second press found none left, so it must not raise
        // the fill to two thirds.
        Assert.Equal(1 / 3f, MainController.FirePlaceUI!.barImage.Fill, 0.01f);
    }

    [Fact]
    public void The_gauge_closes_for_good_at_five_metres()
    {
        // The order matters: the gauge closes at 5.01 m, and coming back to 2 m must not reopen
        // it.
        foreach (var (distance, isShown) in new[] { (4.9f, true), (5.01f, false), (2, false) })
        {
            // Adding the wanted point minus the flames' present one puts the flames exactly there,
            // even if they sit off the hearth's own origin.
            hearth.Position += GameManager.Avatar!.Object.Position + new Vector3(distance, 0, 0) - Flames;
            game.Step();
            Assert.Equal(isShown, MainController.FirePlaceUI!.window.Active);
        }
    }

    [Fact]
    public void Wherever_the_fire_stands_on_the_screen_the_gauge_keeps_clear_of_the_bars_and_the_quest_line()
    {
        const int Heights = 24;

        // Close in, so that the fire can stand at hand at the top of the view as well.
        game.Player.TurnWheel(notches: 30);
        game.RunFor(seconds: 3);
        var (eye, avatar, screen) = (Camera.Main!, GameManager.Avatar!.Object.Position, game.Scene.Input.ScreenSize);
        // The quest line counts as a bar only while it is visible, so the sweep runs without and
        // with a text.
        foreach (string quest in new[] { "", "Light the fire" })
        {
            MainController.MissionUI!.SetMissionText(quest);
            // Both ends are included, which gives 25 heights from the bottom edge (0) over the
            // middle (12) to the top edge (24).
            for (int height = 0; height <= Heights; height++)
            {
                // The point on the line of sight nearest the avatar, so that the fire stays at hand however high it shows.
                var ray = eye.ScreenPointToRay(new Vector2(screen.X * 0.6f, screen.Y * height / Heights));
                // The dot product is the distance along the ray to the point nearest the avatar;
                // this holds because the direction has length one.
                hearth.Position += ray.Origin + (ray.Direction * Vector3.Dot(avatar - ray.Origin, ray.Direction)) - Flames;
                game.Step();
                if (MainController.FirePlaceUI!.window.IsVisible)
                    CampfireGaugePlaceTests.AssertClearOfBars($"with the fire at {height} of {Heights} up the screen");
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_drag_begun_on_the_gauge_leaves_the_view_and_one_begun_beside_it_turns_it_however_it_crosses_it(int frameRate)
    {
        const float Across = 240;
        game.FrameRate = frameRate;
        var eye = Camera.Main!.Object;
        // Both are read before the first drag, so the second is measured against the untouched
        // view as well.
        var (view, gauge) = (eye.Rotation, MainController.FirePlaceUI!.window.ScreenRect);

        game.Player.Drag(gauge.Centre, gauge.Centre - new Vector2(Across, 0));
        Assert.Equal(0, Rotations.Angle(view, eye.Rotation), 0.01f);

        // Open ground just left of the gauge, so that the drag's first step already lies over it.
        var beside = new Vector2(gauge.Min.X - 19, gauge.Centre.Y);
        // Makes sure that the drag begins on open ground; on a widget it would test the other
        // case.
        Assert.Null(Canvas.Current!.WidgetAt(beside));
        game.Player.Drag(beside, beside + new Vector2(Across, 0));
        Assert.True(Rotations.Angle(view, eye.Rotation) > 10);
    }

    /// <summary>
    /// Read afresh on each use, so it follows the hearth as the tests move it.
    /// </summary>
    private Vector3 Flames => hearth.Find<FirePlaceController>()!.Object.Position;
}
