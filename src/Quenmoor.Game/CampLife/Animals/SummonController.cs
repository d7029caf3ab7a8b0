namespace Quenmoor.Game.CampLife;

/// <summary>Brings animals into the camp, by chance, by unlocking or with food, and sends the oldest away when it is crowded.</summary>
public sealed partial class SummonController : Singleton<SummonController>
{
    public required Template<PinHeartController> pinHeartTemplate;
    public required Template summonAnimalEffect;
    public required Template<ParticleEffect> heartEffect;
    public int maxAnimals = 4;

    /// <summary>The chance of a visit at each roll.</summary>
    public float expectedRatio = 0.3f;

    public float minCheckSummonTime = 60;
    public float maxCheckSummonTime = 300;

    private readonly Queue<AnimalController> summonedAnimals = new();

    public static int MaximumSummonedAnimals => Instance?.maxAnimals ?? 0;

    public static bool IsMaxAnimalSummoned => Instance is { } summons && summons.summonedAnimals.Count >= summons.maxAnimals;

    /// <summary>A new list of the visitors, oldest first.</summary>
    public static List<AnimalController> SummonedAnimals => Instance?.summonedAnimals.ToList() ?? [];

    /// <summary>Draws one unlocked animal, which comes unless it is here already.</summary>
    public static bool RandSummonAnimal()
    {
        if (Instance is not { } summons || AnimalManager.AnimalList?.RandomAnimal() is not { } drawn)
            return false;
        return summons.FindVisitor(drawn.AnimalID) is null && summons.Summon(drawn.AnimalID) is not null;
    }

    /// <summary>Sends the oldest visitor away.</summary>
    public static void UnsummonAnimal()
    {
        if (Instance is { } summons && summons.summonedAnimals.TryDequeue(out var oldest))
            oldest.UnsummonAnimal();
    }

    protected override void Start() => StartRoutine(RollForVisits());

    private IEnumerator<Wait> RollForVisits()
    {
        while (true)
        {
            if (Rng.Value < expectedRatio)
                RandSummonAnimal();
            yield return Wait.Seconds(Rng.Range(minCheckSummonTime, maxCheckSummonTime));
        }
    }

    private AnimalController? FindVisitor(string id) => summonedAnimals.FirstOrDefault(animal => animal.animalID == id);

    private AnimalController? Summon(string id)
    {
        if (AnimalManager.FindAnimalByID(id)?.Create(AnimalManager.LandMatesParent!) is not { } animal)
            return null;

        animal.SummonAnimal();
        Welcome(animal);
        return animal;
    }

    private void Welcome(AnimalController animal)
    {
        summonedAnimals.Enqueue(animal);
        if (summonedAnimals.Count > maxAnimals)
            UnsummonAnimal();
    }
}
