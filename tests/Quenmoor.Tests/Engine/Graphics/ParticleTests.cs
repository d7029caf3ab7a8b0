/*
 * Plays one round of a particle effect at a coarse and a fine frame rate and checks its count and
 * its end.
 */
namespace Quenmoor.Tests.Engine;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_single_round_emits_its_share_at_any_frame_rate_and_then_ends(int framesPerSecond)
    {
        using var scene = new Scene(seed: 1);
        var effect = scene.Root.Add(new ParticleEffect { Burst = 5, Rate = 30, Duration = 1, Looping = false, Lifetime = 2 });

        Run(seconds: 1.5f);
        // The burst of 5 and 30 in one second make 35, and with a lifetime of 2 none has died yet.
        Assert.InRange(effect.Count, 34, 35);
        Assert.True(effect.IsPlaying);

        Run(seconds: 2);
        Assert.Equal((0, false), (effect.Count, effect.IsPlaying));
        // The effect must leave the scene's seeded random sequence untouched.
        Assert.Equal(new Random(1).Next(), scene.Random.Next());

        void Run(float seconds)
        {
            for (int frame = 0; frame < seconds * framesPerSecond; frame++)
                scene.Step(1f / framesPerSecond);
        }
    }
}
