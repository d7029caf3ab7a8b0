/*
 * Builds a camp with a fireplace, opens the fire's gauge at several screen sizes, first in free
 * play and then seated, and checks both times that no visible bar overlaps it. The check itself is
 * shared with CampfireGaugeTests, which moves the fire about the screen.
 */
namespace Quenmoor.Tests.Game.Screens;

/// <summary>The fire's gauge lies under the bars' layer, so wherever it stands over a bar the bar would hide it.</summary>
public sealed class CampfireGaugePlaceTests
{
    private const string AddFuel = "Add fuel button";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    public void The_gauge_and_its_button_stand_clear_of_every_shown_bar_in_free_play_and_from_the_chair(int width, int height)
    {
        using var game = new TestGame().Prepare(server => server.BuildHome(level: 8).Stock(gold: 0, wood: 3, stone: 0)).EnterCamp();
        // Set after the camp is entered, so the layout has to follow a change of size in the
        // running game.
        game.Scene.Input.ScreenSize = new Vector2(width, height);
        game.Player.Use(ItemTags.FirePlace);
        game.RunUntil(() => game.Player.CanPress(AddFuel));
        AssertClearOfBars("in free play");

        game.Player.Use(ItemTags.Chair);
        game.RunUntil(() => GameManager.State == GameState.Rest);
        // Gives the bars time to change over for the rest state before the fire is used from the
        // chair.
        game.RunFor(seconds: 3);
        game.Player.Use(ItemTags.FirePlace);
        game.RunUntil(() => MainController.FirePlaceUI!.window.Active);
        game.RunFor(seconds: 0.5f);
        AssertClearOfBars("from the chair");

        game.Player.Press(AddFuel);
        // One of the three branches is burnt, so the press really reached the fire.
        Assert.Equal(2, ResourceManager.ResourceWood);
    }

    /// <summary>
    /// The gauge has to be open: Single throws unless exactly one visible button bears the name.
    /// </summary>
    internal static void AssertClearOfBars(string where)
    {
        var (hub, gauge) = (MainController.Instance!, MainController.FirePlaceUI!.window);
        Widget[] bars = [(Widget)hub.bottomUI!.Object, (Widget)hub.topUI!.Object, (Widget)hub.restModeUI!.Object, hub.missionUI!.line];
        foreach (var bar in bars.Where(bar => bar.IsVisible))
            Assert.False(bar.CanvasRect.Overlaps(gauge.CanvasRect), $"{where}, {bar.Name} at {bar.CanvasRect} covers {gauge.CanvasRect}.");

        // Pressable all over, not just at its middle.
        var button = Canvas.Current!.Visible<Button>().Single(shown => shown.Name == AddFuel);
        // Two units in from the edge, so that the corner samples fall inside the button.
        var rect = button.ScreenRect.Inset(new Edges(2));
        foreach (var share in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0.5f, 0.5f)])
        {
            var hit = Canvas.Current.WidgetAt(rect.At(share));
            // The hit may be a part of the button, such as its label, so the search climbs until
            // it meets the button or runs out of widgets.
            while (hit is not null && hit != button)
                hit = hit.Parent as Widget;
            Assert.True(hit == button, $"{where}, the button at {button.ScreenRect} is covered at {rect.At(share)}.");
        }
    }
}
