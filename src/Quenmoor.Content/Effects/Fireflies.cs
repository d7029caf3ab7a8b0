/*
 * Hangs one swarm at each haunt under a single object that starts inactive. GarlandController is
 * given that object as its NightGarland, so the swarms are switched as a group. Within the group,
 * each haunt has its own FireFlyController with a sparkle object to show and hide.
 */
namespace Quenmoor.Content.Effects;

/// <summary>Small swarms that come and go round the camp after dark.</summary>
public static class Fireflies
{
    /// <summary>
    /// Only the ground position; Map.OnGround supplies the height.
    /// </summary>
    private static readonly (float X, float Z)[] Haunts = [(-4, 5), (5, 4), (3, -5), (-9, 7), (9, 12), (-6, -5)];

    public static SceneObject Create()
    {
        var night = new SceneObject("Swarms") { Active = false };
        // The index sets how long a swarm stays active, from 7 for the first haunt to 12 for the
        // sixth.
        foreach (var (index, (x, z)) in Haunts.Index())
        {
            // The particles sit on a child, so hiding them leaves the haunt's controller active.
            var sparkle = new SceneObject("Sparkle") { Active = false, Components = { Swarm() } };
            night.Add(new SceneObject("Haunt")
            {
                LocalPosition = Map.OnGround(x, z),
                Children = { sparkle },

                // No two keep the same time, and each stays hidden long enough for its last lights to die down.
                Components = { new FireFlyController { sparkleEffect = sparkle, radius = 4, activeStateDuration = 7 + index,
                    hidingTime = 4 } },
            });
        }

        return new SceneObject(
            "Fireflies")
        { Children = { night }, Components = { new GarlandController { turnedOn = true, NightGarland = night } } };
    }

    /// <summary>
    /// A light lives at most 4 seconds, which hidingTime just covers; raise the two together.
    /// </summary>
    private static ParticleEffect Swarm() => new()
    {
        Rate = 4.5f,
        InWorldSpace = true,
        Emitter = Emitter.Cone(radius: 1.6f, degrees: 25),
        Lifetime = (3, 4),
        Speed = (0.25f, 0.5f),
        Drag = 0.15f,
        Wander = 0.35f,
        Shape = ParticleShape.Soft,
        Blend = ParticleBlend.Additive,
        Size = (0.16f, 0.26f),
        ColourOverLife = [Colour.Hex(0xFFE95C)],
        AlphaOverLife = [0, 1, 0.3f, 1, 0.4f, 1, 0],
    };
}
