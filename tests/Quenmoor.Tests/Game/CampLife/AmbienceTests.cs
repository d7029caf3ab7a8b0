/*
 * Checks the camp's fire, lamps and fireflies against the clock. The tests share a furnished camp
 * that is built anew for each of them, change fuel, rain or hour directly, and run the game for
 * measured times. Many of those times lie just before or after a change, so altering a duration or
 * frame rate can move a check to the wrong side of it.
 */
namespace Quenmoor.Tests.Game;

public sealed class AmbienceTests : IDisposable
{
    private readonly TestGame game = new TestGame().Prepare(server => server.BuildHome(level: 30)).EnterCamp();

    /// <summary>
    /// Searches the scene at each use and throws unless there is exactly one fire.
    /// </summary>
    private FirePlaceController Fire => game.Scene.All<FirePlaceController>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_branch_fills_the_next_phase_and_the_flames_follow()
    {
        Fire.IncreaseFire();
        // Kindling takes about three seconds: still dark at 2.9, alight at 3.1.
        game.RunFor(seconds: 2.9f);
        Assert.False(Fire.fireParticle.IsPlaying);
        game.RunFor(seconds: 0.2f);
        Assert.True(Fire.fireParticle.IsPlaying && Fire.emberParticle.IsPlaying);
        Assert.Equal(0.3f, Fire.fireParticle.Object.LocalScale.X, 0.001f);
        Assert.Equal(0.3f, Fire.fireSound.Volume, 0.001f);
        Assert.Equal(0.5f, Fire.fireLight.Intensity, 0.001f);

        // The first branch gave one third, so the next ones give two thirds and a full fire, and a
        // fourth has nothing left to add.
        foreach (float fuel in new[] { 2 / 3f, 1, 1 })
        {
            game.RunFor(seconds: 1);
            Fire.IncreaseFire();
            Assert.Equal(fuel, Fire.FuelRatio, 0.0001f);
        }
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 4)]
    public void A_fire_burns_down_phase_by_phase_and_twice_as_fast_in_rain(bool rains, float secondsPerPhase)
    {
        // These frames add up to the fuel exactly, so that it ends on 0 and not below.
        game.FrameRate = 32;
        MainController.Instance!.Enabled = false;
        MainController.RainOnOff(rains);
        // Three phases share 24 seconds, which makes 8 seconds each when dry and 4 in rain.
        Fire.maxLifeTime = 24;
        Fire.SetFire(3, isImmediately: true);

        // The offset puts the checks inside the phases and not on their edges. Dry, they fall at
        // 3.5, 11.5, 19.5 and 27.5 seconds, with changes at 8, 16 and 24; in rain at 3.5, 7.5,
        // 11.5 and 15.5, with changes at 4, 8 and 12.
        game.RunFor(seconds: 3.5f);
        foreach (float size in new[] { 0.9f, 0.6f, 0.3f, 0 })
        {
            Assert.Equal(size, Fire.fireParticle.Object.LocalScale.X, 0.001f);
            Assert.Equal(size > 0, Fire.fireParticle.IsPlaying);
            game.RunFor(secondsPerPhase);
        }

        Assert.Equal(0, Fire.FuelRatio);
    }

    [Fact]
    public void A_hearth_that_is_swapped_out_while_kindling_comes_back_cold()
    {
        // Kept in a local, as the property would search the scene again while the hearth is
        // inactive.
        var fire = Fire;
        fire.IncreaseFire();
        fire.Object.Active = false;
        game.RunFor(seconds: 1);
        fire.Object.Active = true;
        // Long enough for the interrupted kindling to finish, had it survived the swap.
        game.RunFor(seconds: 3);

        Assert.Equal((0, 0, false), (fire.FuelRatio, fire.fireLight.Intensity, fire.fireParticle.IsPlaying));
    }

    [Theory]
    [InlineData(29.9f, true)]
    [InlineData(30, false)]
    [InlineData(75, true)]
    public void Lamps_and_fireflies_are_out_only_at_night(float hour, bool isNight)
    {
        (MainController.Sky!.CycleProgress, MainController.Sky.Paused) = (hour, true);
        // One frame lets lamps and fireflies react to the new hour; 30 itself already counts as
        // day.
        game.Step();

        Assert.Equal(isNight, game.Scene.All<Light>().Exists(light => light.Intensity > 0));
        Assert.Equal(isNight, game.Scene.All<FireFlyController>().Count > 0);
    }

    [Fact]
    public void A_firefly_shows_on_open_ground_nearby_then_sinks_and_hides()
    {
        var haunt = game.Scene.Root.Add(new SceneObject { LocalPosition = new(0, 0, -8) });
        var sparkle = haunt.Add(new SceneObject { Active = false });
        haunt.Add(new FireFlyController { sparkleEffect = sparkle, radius = 2 });

        game.RunUntil(() => sparkle.Active);
        var spot = sparkle.Position;
        // Half a unit of slack is allowed beyond the radius of 2.
        Assert.InRange(Maths.FlatDistance(spot, haunt.Position), 0, 2.5f);
        game.RunFor(seconds: 2);
        Assert.Equal(spot.Y - 2.5f, sparkle.Position.Y, 0.1f);
        game.RunFor(seconds: 1.2f);
        Assert.False(sparkle.Active);
        game.RunFor(seconds: 3);
        Assert.True(sparkle.Active);
        Assert.NotEqual(spot, sparkle.Position);
    }
}
