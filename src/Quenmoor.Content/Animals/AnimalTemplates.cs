/*
 * Puts together a visitor that can be tapped, heard and steered. Of wraps Build in a template;
 * Build takes the species' body, measures its renderer, and sizes the collider, the offset, the
 * agent and any ripples from those bounds. The controller then gets its data from the species, and
 * its animation names from AnimalMoves.
 */
namespace Quenmoor.Content.Animals;

/// <summary>Makes a visitor of a species: its body with a mind, a voice, and something to tap.</summary>
internal static class AnimalTemplates
{
    /// <summary>Metres round the body that still count as a tap on it.</summary>
    private const float TapMargin = 0.08f;

    public static Template<AnimalController> Of(Species species) => new(() => Build(species));

    private static SceneObject Build(Species species)
    {
        var animal = species.CreateBody();
        // The body must already carry a MeshRenderer, since everything below depends on its
        // bounds.
        var renderer = animal.Get<MeshRenderer>()!;
        var size = renderer.Bounds;
        animal.Layer = GameLayers.Animal;
        // The margin counts on both sides, so width and length each grow by 0.16, while the height
        // stays exact.
        animal.Add(new BoxCollider { centre = size.Centre, size = size.Size + new Vector3(2 * TapMargin, 0, 2 * TapMargin) });
        animal.Add(new Offset { position = Vector3.UnitY * size.Max.Y * 0.55f });
        // Almost half the length: an animal one metre long keeps a radius of 0.45, whatever its
        // width.
        animal.Add(new NavigationAgent { radius = size.Size.Z * 0.45f, givesWay = true });
        animal.Add(Voice(species));
        // Walking outweighs running by 40 to 10. Sea animals get a smaller range to wander in, 5
        // instead of 8.
        animal.Add(new AnimalController
        {
            animalID = species.Id,
            animalName = species.Name,
            liveEnv = species.Habitat,
            foodCategory = species.Food,
            unlockEPPoint = species.ComesAfterEP,
            wanderRange = species.Habitat == AnimalLive.Sea ? 5 : 8,
            idleStates =
            [
                new() { animationBool = AnimalMoves.Resting, minStateTime = 4, maxStateTime = 9 },
                new() { animationBool = AnimalMoves.Pottering, minStateTime = 9, maxStateTime = 16 },
            ],
            movementStates =
            [
                new() { animationBool = AnimalMoves.Walking, moveSpeed = species.Plan.WalkSpeed, turnSpeed = 360, stateWeight = 40 },
                new() { animationBool = AnimalMoves.Running, moveSpeed = species.Plan.RunSpeed, turnSpeed = 720, stateWeight = 10 },
            ],
            touchAnimationTrigger = AnimalMoves.Petted,
            touchAnimationName = AnimalMoves.Petted,
            animalRenderer = renderer,
            heartPinDistance = 1.4f,
        });
        if (species.Habitat == AnimalLive.Sea)
            animal.Add(AnimalEffects.Ripples(size.Size.Z));
        return animal;
    }

    /// <summary>
    /// The plan's call picks which sound slot gets the voice, and a call that matches none of the
    /// names falls back to the idle one.
    /// </summary>
    private static AnimalSound Voice(Species species) => species.Plan.Call switch
    {
        nameof(AnimalSound.Bark) => new() { animalBark = species.Voice },
        nameof(AnimalSound.Rooster) => new() { animalRooster = species.Voice },
        nameof(AnimalSound.Attack) => new() { animalAttack = species.Voice },
        _ => new() { animalIdle = species.Voice },
    };
}
