/*
 * Turns the map's land and sea summon boxes into markers for the game manager, then adds the
 * managers for animals and summoning. Animal templates follow the order of Species.All, and land
 * animals get the "Animals" object as their parent.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddAnimals()
    {
        var visitors = root.Add(new SceneObject("Animals"));
        gameManager.landSummonPositions = [.. Map.LandSummonBoxes.Select(box => root.Add(box.CreateMarker()))];
        gameManager.seaSummonPositions = [.. Map.SeaSummonBoxes.Select(box => root.Add(box.CreateMarker()))];
        managers.Add(new AnimalManager { animalTemplates = [.. Species.All.Select(AnimalTemplates.Of)], landMatesParent = visitors });
        managers.Add(new SummonController
        {
            pinHeartTemplate = Pins.Heart,
            summonAnimalEffect = new(AnimalEffects.Summon),
            heartEffect = new(AnimalEffects.Hearts),
        });
    }
}
