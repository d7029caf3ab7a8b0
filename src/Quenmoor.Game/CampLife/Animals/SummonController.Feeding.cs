namespace Quenmoor.Game.CampLife;

// Pet food calls an animal to the avatar, where its heart pin invites petting.
public sealed partial class SummonController
{
    private const float HeartEffectSeconds = 4;

    private bool isTransaction;

    /// <summary>Whether heart pins show.</summary>
    public static bool showPin => MainController.IsPinVisible(PinKinds.Animal);

    public static bool CanFeedAnimal(AnimalFoodCategory category) => IsAlive && AnimalManager.UnlockedCategory(category);

    /// <summary>Buys food and calls an animal with it. While one purchase runs, another is ignored and never answered.</summary>
    public static void FeedAnimal(AnimalFoodCategory category, int price, Action<bool>? purchaseSuccessed = null)
    {
        if (Instance is not { isTransaction: false } summons)
            return;

        summons.isTransaction = true;
        CloudManager.ConsumeGoldAsync(price, isPaid =>
        {
            if (isPaid)
                FeedAnimal(category);
            purchaseSuccessed?.Invoke(isPaid);
            summons.isTransaction = false;
        });
    }

    /// <summary>Calls an unlocked animal that eats this food, whether or not it is visiting.</summary>
    public static void FeedAnimal(AnimalFoodCategory category)
    {
        if (Instance is not { } summons || AnimalManager.AnimalList?.CategoryRandomAnimal(category) is not { } drawn)
            return;

        if ((summons.FindVisitor(drawn.AnimalID) ?? summons.Summon(drawn.AnimalID)) is { } animal)
            summons.ActivateHeartPin(animal);
    }

    /// <summary>Pets an animal, with hearts and their sound.</summary>
    public static void TouchAnimal(AnimalController animal)
    {
        if (Instance is not { } summons)
            return;

        var hearts = summons.heartEffect.Create(animal.Object, animal.RendererCenter, summons.heartEffect.Prototype.Object.Rotation);
        hearts.Restart();
        AudioManager.PlayAnimalHeartSound();
        animal.SetState(AnimalState.Touch);
        summons.After(HeartEffectSeconds, hearts.Object.Destroy);
    }

    private void ActivateHeartPin(AnimalController animal)
    {
        var pin = pinHeartTemplate.Create(animal.Object, animal.RendererCenter, Quaternion.Identity);
        pin.Object.Active = showPin;
        animal.ActivateHeart(pin);
    }
}
