namespace Quenmoor.Game.CampLife;

/// <summary>The roster of animals, and the player's progress through it.</summary>
public sealed class AnimalManager : Singleton<AnimalManager>
{
    public const string SaveKey = "ANIMAL";

    public required IReadOnlyList<Template<AnimalController>> animalTemplates;
    public required SceneObject landMatesParent;
    public AnimalList animalList = new();

    private long[]? unlockPoints;

    /// <summary>Every visitor is created under it, swimmers too.</summary>
    public static SceneObject? LandMatesParent => Instance?.landMatesParent;

    public static AnimalList? AnimalList => Instance?.animalList;

    public static int CurrentUnlockedAnimalCount => AnimalList?.Count ?? 0;

    /// <summary>The EP to exceed for each animal of the roster, in its order; each animal brings its own.</summary>
    public static IReadOnlyList<long> UnlockPoints => Instance is { } manager
        ? manager.unlockPoints ??= [.. manager.animalTemplates.Select(template => template.Prototype.unlockEPPoint)]
        : [];

    /// <summary>Takes the saved progress, if any, adds the animals that it does not know yet, and tries a first visit.</summary>
    public static void LoadFromCloud(AnimalList? saved)
    {
        if (Instance is not { } manager)
            return;

        manager.animalList = saved ?? manager.animalList;
        foreach (var animal in manager.animalTemplates.Select(template => template.Prototype))
        {
            if (!manager.animalList.IDExist(animal.animalID))
                manager.animalList.Animals.Add(new() { AnimalID = animal.animalID, category = animal.foodCategory });
        }

        SummonController.RandSummonAnimal();
    }

    /// <summary>Locks every animal again, without saving.</summary>
    public static void ClearAnimal() => AnimalList?.Animals.ForEach(animal => animal.isUnlocked = false);

    public static async Task SaveAnimalProgress()
    {
        if (AnimalList is { } list && !await CloudManager.UploadToCloud(SaveKey, Json.Write(list)))
            CloudManager.ShowSaveFailure(SaveKey);
    }

    public static void UnlockAnimal(string id)
    {
        AnimalList?.UnlockAnimal(id);
        SaveAnimalProgress().Forget();
    }

    public static bool UnlockedCategory(AnimalFoodCategory category) => AnimalList?.UnlockedCategory(category) ?? false;

    public static Template<AnimalController>? GetNextAnimal() => FindAnimalByID(AnimalList?.LockedFirstID);

    public static Template<AnimalController>? FindAnimalByID(string? id) =>
        Instance?.animalTemplates.FirstOrDefault(template => template.Prototype.animalID == id);
}
