namespace Quenmoor.Content.Animals;

/// <summary>One kind of visitor. Its id is stored in saved games; its body is only modelled when first needed.</summary>
public sealed class Species
{
    private readonly Lazy<BodyPlan> plan;
    private readonly Lazy<Rig> rig;

    internal Species(string id, string name, AnimalFoodCategory food, AudioClip? voice, Func<BodyPlan> createPlan)
    {
        (Id, Name, Food, Voice) = (id, name, food, voice);
        plan = new(createPlan);
        rig = new(() => new Rig(plan.Value));
    }

    /// <summary>In the order in which they are unlocked.</summary>
    public static IReadOnlyList<Species> All { get; } =
    [
        new("ANIMAL_BEAGLE", "Beagle", AnimalFoodCategory.Dog, SoundBank.Beagle,
            () => new Canine(Dogs.Beagle()) { WalkSpeed = 0.85f, RunSpeed = 3, Call = nameof(AnimalSound.Bark) }),
        new("ANIMAL_TABBY_CAT", "Tabby Cat", AnimalFoodCategory.Cat, SoundBank.TabbyCat,
            () => new Feline(Cats.Tabby()) { WalkSpeed = 0.6f, RunSpeed = 2.5f }),
        new("ANIMAL_HEN", "Hen", AnimalFoodCategory.Bird, SoundBank.Hen,
            () => new Fowl(Birds.Hen()) { WalkSpeed = 0.55f, RunSpeed = 2.2f }),
        new("ANIMAL_RABBIT", "Rabbit", AnimalFoodCategory.Rabbit, SoundBank.Rabbit,
            () => new Hopper(Grazers.Rabbit()) { WalkSpeed = 0.8f, RunSpeed = 2.8f }),
        new("ANIMAL_DUCK", "Duck", AnimalFoodCategory.Bird, SoundBank.Duck,
            () => new Swimmer(Swimmers.Duck()) { WalkSpeed = 0.8f, RunSpeed = 2.4f, IsBird = true }),
        new("ANIMAL_FOX", "Fox", AnimalFoodCategory.Dog, SoundBank.Fox,
            () => new Canine(Dogs.Fox()) { WalkSpeed = 0.95f, RunSpeed = 3.4f, Call = nameof(AnimalSound.Bark) }),
        new("ANIMAL_ROOSTER", "Rooster", AnimalFoodCategory.Bird, SoundBank.Rooster,
            () => new Fowl(Birds.Rooster()) { WalkSpeed = 0.65f, RunSpeed = 2.8f, Call = nameof(AnimalSound.Rooster) }),
        new("ANIMAL_DEER", "Deer", AnimalFoodCategory.Rabbit, SoundBank.Deer,
            () => new Hoofed(Grazers.Deer()) { WalkSpeed = 1, RunSpeed = 4 }),
        new("ANIMAL_BLACK_CAT", "Black Cat", AnimalFoodCategory.Cat, SoundBank.BlackCat,
            () => new Feline(Cats.Black()) { WalkSpeed = 0.75f, RunSpeed = 3.3f }),
        new("ANIMAL_GULL", "Gull", AnimalFoodCategory.Bird, SoundBank.Gull,
            () => new Fowl(Birds.Gull()) { WalkSpeed = 0.7f, RunSpeed = 2.6f, Call = nameof(AnimalSound.Attack) }),
        new("ANIMAL_SHEEPDOG", "Sheepdog", AnimalFoodCategory.Dog, SoundBank.Sheepdog,
            () => new Canine(Dogs.Sheepdog()) { WalkSpeed = 0.85f, RunSpeed = 3, Call = nameof(AnimalSound.Bark) }),
        new("ANIMAL_SEAL", "Seal", AnimalFoodCategory.Cat, SoundBank.Seal,
            () => new Swimmer(Swimmers.Seal()) { WalkSpeed = 0.9f, RunSpeed = 2.8f }),
        new("ANIMAL_GOAT", "Goat", AnimalFoodCategory.Rabbit, SoundBank.Goat,
            () => new Hoofed(Grazers.Goat()) { WalkSpeed = 0.85f, RunSpeed = 3.2f }),
        new("ANIMAL_TURTLE", "Turtle", AnimalFoodCategory.Rabbit, voice: null,
            () => new Swimmer(Swimmers.Turtle()) { WalkSpeed = 0.6f, RunSpeed = 1.8f }),
    ];

    public string Id { get; }

    public string Name { get; }

    public AnimalFoodCategory Food { get; }

    public AudioClip? Voice { get; }

    public AnimalLive Habitat => Plan is Swimmer ? AnimalLive.Sea : AnimalLive.Land;

    internal BodyPlan Plan => plan.Value;

    /// <summary>The animated body alone, facing +z.</summary>
    public SceneObject CreateBody() => rig.Value.Assemble(Name);
}
