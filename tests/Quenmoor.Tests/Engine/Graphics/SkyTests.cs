/*
 * Walks the whole day in small steps, wrapping from the last hour to the first, and compares
 * neighbouring moments.
 */
namespace Quenmoor.Tests.Engine;

public sealed class SkyTests
{
    [Fact]
    public void The_light_never_jumps_and_never_goes_out()
    {
        const float Step = 0.01f;
        for (float hour = 0; hour < Sky.CycleLength; hour += Step)
        {
            var (now, next) = (DayCycle.At(hour, overcast: 0), DayCycle.At((hour + Step) % Sky.CycleLength, overcast: 0));
            // Direction is weighted by brightness, so the key light may turn sharply while it is
            // dark.
            Assert.InRange(Vector3.Distance(now.KeyDirection * now.Key.Length(), next.KeyDirection * next.Key.Length()), 0, 0.01f);
            Assert.InRange(Vector3.Distance(now.Horizon, next.Horizon), 0, 0.01f);
            Assert.InRange(now.FromSky.Z, 0.25f, 1);
        }
    }
}
