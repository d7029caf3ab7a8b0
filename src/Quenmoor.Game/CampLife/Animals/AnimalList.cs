/*
 * Keeps a record per animal and answers each question by scanning the list, so a changed
 * isUnlocked counts at once. List order decides which animal LockedFirstID offers next.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>Which animals the player has unlocked, as it is saved. They unlock in the order of the list.</summary>
public sealed class AnimalList
{
    public List<AnimalSerialize> Animals = [];

    /// <summary>How many are unlocked.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var animal in Animals)
                count += animal.isUnlocked ? 1 : 0;
            return count;
        }
    }

    /// <summary>
    /// Null once no animal is locked, so GetNextAnimal has no template to offer.
    /// </summary>
    public string? LockedFirstID => Animals.Find(animal => !animal.isUnlocked)?.AnimalID;

    public bool IDExist(string id) => Animals.Exists(animal => animal.AnimalID == id);

    /// <summary>
    /// An unknown id changes nothing. Saving is left to the caller.
    /// </summary>
    public void UnlockAnimal(string id) => Animals.Find(animal => animal.AnimalID == id)?.isUnlocked = true;

    public bool UnlockedCategory(AnimalFoodCategory category) => Animals.Exists(animal => animal.isUnlocked && animal.category == category);

    public AnimalSerialize? CategoryRandomAnimal(AnimalFoodCategory category) =>
        Draw(animal => animal.isUnlocked && animal.category == category);

    public AnimalSerialize? RandomAnimal() => Draw(animal => animal.isUnlocked);

    /// <summary>
    /// Filtering before the pick means a locked animal is never drawn; null says that none
    /// qualifies.
    /// </summary>
    private AnimalSerialize? Draw(Predicate<AnimalSerialize> isEligible) =>
        Animals.FindAll(isEligible) is { Count: > 0 } eligible ? Rng.Pick(eligible) : null;
}
