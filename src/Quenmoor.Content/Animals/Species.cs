/*
 * Lists the kinds of animal with their unlocking marks, and builds each one's body on demand.
 * CreateBody asks for the rig, the rig asks for the plan, and the plan runs the factory given to
 * the constructor. Each of these steps happens once per species and its result is kept, so later
 * bodies are assembled from the same rig.
 */
namespace Quenmoor.Content.Animals;

/// <summary>One kind of visitor. Its id is stored in saved games; its body is only modelled when first needed.</summary>
public sealed class Species
{
    /// <summary>
    /// Lazy lets one thread run the factory while others wait for its result. An exception from the
    /// factory is kept as well, and thrown again at each later read.
    /// </summary>
    private readonly Lazy<BodyPlan> plan;
    private readonly Lazy<Rig> rig;

    internal Species(string id, string name, AnimalFoodCategory food, AudioClip? voice, long comesAfterEP, Func<BodyPlan> createPlan)
    {
        (Id, Name, Food, Voice, ComesAfterEP) = (id, name, food, voice, comesAfterEP);
        // Only the delegate is stored here, so filling the list below models no animal.
        plan = new(createPlan);
        // The plan is read inside the lambda, not here; reading it here would model every species
        // as soon as the list is made.
        rig = new(() => new Rig(plan.Value));
    }

    /// <summary>In the order in which they are unlocked, each once the player's EP pass its own mark.</summary>
    public static IReadOnlyList<Species> All { get; } =
    [
        new("ANIMAL_BEAGLE", "Beagle", AnimalFoodCategory.Dog, SoundBank.Beagle, comesAfterEP: 10,
            () => new Canine(Dogs.Beagle()) { WalkSpeed = 0.85f, RunSpeed = 3, Call = nameof(AnimalSound.Bark) }),
        new("ANIMAL_TABBY_CAT", "Tabby Cat", AnimalFoodCategory.Cat, SoundBank.TabbyCat, comesAfterEP: 6000,
            () => new Feline(Cats.Tabby()) { WalkSpeed = 0.6f, RunSpeed = 2.5f }),
        new("ANIMAL_HEN", "Hen", AnimalFoodCategory.Bird, SoundBank.Hen, comesAfterEP: 20_000,
            () => new Fowl(Birds.Hen()) { WalkSpeed = 0.55f, RunSpeed = 2.2f }),
        new("ANIMAL_RABBIT", "Rabbit", AnimalFoodCategory.Rabbit, SoundBank.Rabbit, comesAfterEP: 45_000,
            () => new Hopper(Grazers.Rabbit()) { WalkSpeed = 0.8f, RunSpeed = 2.8f }),
        new("ANIMAL_DUCK", "Duck", AnimalFoodCategory.Bird, SoundBank.Duck, comesAfterEP: 90_000,
            () => new Swimmer(Swimmers.Duck()) { WalkSpeed = 0.8f, RunSpeed = 2.4f, IsBird = true }),
        new("ANIMAL_FOX", "Fox", AnimalFoodCategory.Dog, SoundBank.Fox, comesAfterEP: 160_000,
            () => new Canine(Dogs.Fox()) { WalkSpeed = 0.95f, RunSpeed = 3.4f, Call = nameof(AnimalSound.Bark) }),
        new("ANIMAL_ROOSTER", "Rooster", AnimalFoodCategory.Bird, SoundBank.Rooster, comesAfterEP: 285_000,
            () => new Fowl(Birds.Rooster()) { WalkSpeed = 0.65f, RunSpeed = 2.8f, Call = nameof(AnimalSound.Rooster) }),
        new("ANIMAL_DEER", "Deer", AnimalFoodCategory.Rabbit, SoundBank.Deer, comesAfterEP: 495_000,
            () => new Hoofed(Grazers.Deer()) { WalkSpeed = 1, RunSpeed = 4 }),
        new("ANIMAL_BLACK_CAT", "Black Cat", AnimalFoodCategory.Cat, SoundBank.BlackCat, comesAfterEP: 810_000,
            () => new Feline(Cats.Black()) { WalkSpeed = 0.75f, RunSpeed = 3.3f }),
        new("ANIMAL_GULL", "Gull", AnimalFoodCategory.Bird, SoundBank.Gull, comesAfterEP: 1_210_000,
            () => new Fowl(Birds.Gull()) { WalkSpeed = 0.7f, RunSpeed = 2.6f, Call = nameof(AnimalSound.Attack) }),
        new("ANIMAL_SHEEPDOG", "Sheepdog", AnimalFoodCategory.Dog, SoundBank.Sheepdog, comesAfterEP: 1_770_000,
            () => new Canine(Dogs.Sheepdog()) { WalkSpeed = 0.85f, RunSpeed = 3, Call = nameof(AnimalSound.Bark) }),
        new("ANIMAL_SEAL", "Seal", AnimalFoodCategory.Cat, SoundBank.Seal, comesAfterEP: 2_450_000,
            () => new Swimmer(Swimmers.Seal()) { WalkSpeed = 0.9f, RunSpeed = 2.8f }),
        new("ANIMAL_GOAT", "Goat", AnimalFoodCategory.Rabbit, SoundBank.Goat, comesAfterEP: 3_410_000,
            () => new Hoofed(Grazers.Goat()) { WalkSpeed = 0.85f, RunSpeed = 3.2f }),
        new("ANIMAL_TURTLE", "Turtle", AnimalFoodCategory.Rabbit, voice: null, comesAfterEP: 4_600_000,
            () => new Swimmer(Swimmers.Turtle()) { WalkSpeed = 0.6f, RunSpeed = 1.8f }),
    ];

    public string Id { get; }

    public string Name { get; }

    public AnimalFoodCategory Food { get; }

    /// <summary>
    /// Null for an animal without a sound, as the turtle is, so check before playing it.
    /// </summary>
    public AudioClip? Voice { get; }

    /// <summary>The EP to exceed for it to come, once every animal before it has.</summary>
    public long ComesAfterEP { get; }

    /// <summary>
    /// Decided by the type of the plan, so the first read models the animal, and reading it across
    /// the whole list models them all. The duck, seal and turtle are Swimmers and give Sea; the
    /// gull is a Fowl and gives Land. A new sea animal therefore has to be built as a Swimmer.
    /// </summary>
    public AnimalLive Habitat => Plan is Swimmer ? AnimalLive.Sea : AnimalLive.Land;

    /// <summary>
    /// The same instance comes back at each read, shared with the rig, so a change made to it would
    /// reach every user of the species.
    /// </summary>
    internal BodyPlan Plan => plan.Value;

    /// <summary>The animated body alone, facing +z.</summary>
    public SceneObject CreateBody() => rig.Value.Assemble(Name);
}
