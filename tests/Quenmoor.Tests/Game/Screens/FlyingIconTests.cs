/*
 * Tests the icons that fly from a place in the world to a counter, and the number popups. A gather
 * call creates the icons at once, while the credit callback runs only as each one lands, between
 * 0.3 and 0.75 seconds later. The tests therefore look at the scene first, then run the game and
 * count the credits.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class FlyingIconTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    private static GatherEffectUI Layer => MainController.Instance!.gatherEffectUI;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A negative count behaves like zero: no icon and no credit.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void Each_icon_credits_once_when_it_lands(int count, int landings)
    {
        var credits = new List<ResourceCategory>();
        MainController.GatherResourceEffect(ResourceCategory.Stone, count, Vector3.Zero, credits.Add);
        // Collected before any time passes, so the references are still there to show that the
        // icons were destroyed after landing.
        var icons = game.Scene.All<GatherItem>().ConvertAll(icon => icon.image);

        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.CanvasPosition, Canvas.Current!.WorldToCanvas(Vector3.Zero)), 0, 1));

        game.RunFor(seconds: 0.3f);
        Assert.Empty(credits);

        game.RunFor(seconds: 0.45f);
        Assert.Equal(Enumerable.Repeat(ResourceCategory.Stone, landings), credits);
        Assert.All(icons, icon => Assert.True(icon.IsDestroyed));
        game.RunFor(seconds: 0.3f);
        // The counter's icon must be back at its normal size soon after the last landing.
        Assert.Equal(Vector3.One, Layer.stoneIcon.LocalScale);
    }

    [Fact]
    public void In_the_tutorial_garbage_flies_unseen_and_is_credited_all_the_same()
    {
        MainController.AddStepNeeds(StepNeeds.Tutorial);
        var credits = new List<GarbageCategory>();
        MainController.GatherGarbageEffect(GarbageCategory.Can, Vector3.Zero, credits.Add);
        MainController.GatherEPPointEffect(count: 2, Vector3.Zero, credits.Add);
        MainController.GatherResourceEffect(ResourceCategory.Branch, count: 1, Vector3.Zero);

        // Three of the four gains create no icon in the tutorial; the one that is seen belongs to
        // the branch.
        var seen = Assert.Single(game.Scene.All<GatherItem>());
        Assert.Same(seen.sprites[0], seen.image.Sprite);
        game.RunFor(seconds: 0.75f);
        // Sorted, so the order of landing does not matter. The branch was sent without a callback
        // and adds nothing to the list.
        Assert.Equal([GarbageCategory.Can, GarbageCategory.EnvironmentalPoint, GarbageCategory.EnvironmentalPoint], credits.Order());
    }

    [Fact]
    public void A_popup_rises_and_its_twin_sinks_while_they_fade_away()
    {
        var rising = EffectsLayout.TextPopup.Create(Layer.Object);
        var sinking = new Label();
        Layer.Object.Add(sinking);
        // Sets both coordinates to 500. After half a second each popup has moved 25 units, to 525
        // and 475, and is half faded; at 1.1 seconds both are gone.
        var start = new Vector2(500);
        rising.Activate("+5", start);
        sinking.Add(new TextDropEffect { uiText = sinking }).DropText("-5", start);

        game.RunFor(seconds: 0.5f);
        Assert.Equal(525, rising.uiText.CanvasPosition.Y, tolerance: 3);
        Assert.Equal(475, sinking.CanvasPosition.Y, tolerance: 3);
        Assert.Equal(0.5f, sinking.Alpha, tolerance: 0.05f);

        game.RunFor(seconds: 0.6f);
        Assert.True(rising.IsDestroyed && sinking.IsDestroyed);
    }
}
