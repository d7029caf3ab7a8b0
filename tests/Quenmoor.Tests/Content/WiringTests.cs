/*
 * Collects components from the running camp and from templates found in their fields, then
 * inspects them by reflection and by the events in their animation clips. Components does the
 * walking for all three tests; EventsOf, IsEmpty and TemplatesOf answer the single questions.
 * Since templates are built on the way, the search also covers objects that the scene does not
 * hold yet.
 */
using System.Collections;
using System.Reflection;

namespace Quenmoor.Tests.Content;

/// <summary>Looks through the real scene, and through a copy of every template that it can reach, for what was left unset.</summary>
public sealed class WiringTests : IDisposable
{
    /// <summary>The camp's tent and tarp are parts of its sites, not fixed items; an offset aims at its own object unless told.</summary>
    private static readonly string[] LeftEmpty =
        [nameof(ObjectsManager.mainTent), nameof(ObjectsManager.resourceTarp), nameof(Offset.targetTransform)];

    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly TestGame game = new TestGame(options => options with { IsDeveloper = true })
        .Prepare(server => server.BuildWholeCamp()).EnterCamp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_reference_and_sound_is_set()
    {
        // Whether a reference type is marked as nullable is not part of its runtime type, so it is
        // read from the field's annotations.
        var nullability = new NullabilityInfoContext();
        // Groups values by the field as its declaring class has it, so one inherited by several
        // component types is judged once. Collections and nullable fields fail only if empty
        // everywhere; others fail at the first empty value. A nullable clip set in one component
        // of three passes, a required one does not.
        var settings =
            from component in Components()
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where !field.FieldType.IsValueType && !LeftEmpty.Contains(field.Name)
            group field.GetValue(component) by field.DeclaringType!.GetField(field.Name)!;

        // A field that may be empty is still there for a reason: something has to fill it.
        var unset = settings.Where(values => values.Key.FieldType.IsAssignableTo(typeof(IEnumerable)) || MayBeNull(values.Key)
            ? values.All(IsEmpty)
            : values.Any(IsEmpty));
        string names = string.Join(", ", unset.Select(values => $"{values.Key.DeclaringType!.Name}.{values.Key.Name}"));
        Assert.True(names.Length == 0, $"Not set: {names}");

        bool MayBeNull(FieldInfo field) => nullability.Create(field).WriteState == NullabilityState.Nullable;
    }

    [Fact]
    public void Every_avatar_sends_the_clip_events_that_its_actions_wait_for()
    {
        string[] awaited = ["EndDrinking", "EndPickUp", "PickItem", "PickUp", "Put", "StartDrinking", "Strike"];
        var avatars = Components().OfType<AvatarController>().ToList();

        // Assert.All passes on an empty list, so the count makes sure that avatars were found at
        // all.
        Assert.True(avatars.Count >= Camper.All.Count);
        Assert.All(avatars, avatar => Assert.Empty(awaited.Except(EventsOf(avatar.Object))));
    }

    [Fact]
    public void Every_animal_with_a_voice_has_a_clip_that_calls_it()
    {
        var voices = Components().OfType<AnimalSound>().ToList();

        Assert.NotEmpty(voices);
        Assert.All(voices, voice =>
        {
            (string Call, AudioClip? Clip)[] calls =
                [("Attack", voice.animalAttack), ("Bark", voice.animalBark), ("Idle", voice.animalIdle), ("Rooster", voice.animalRooster)];
            // Only calls with a clip assigned are demanded; a silent animal needs no events.
            var voiced = calls.Where(call => call.Clip is not null).Select(call => call.Call);
            Assert.Empty(voiced.Except(EventsOf(voice.Object)));
        });
    }

    private static IEnumerable<string> EventsOf(SceneObject body) =>
        body.Find<Animator>()!.Clips.SelectMany(clip => clip.Events).Select(sent => sent.Name);

    /// <summary>
    /// DefaultIfEmpty turns an empty collection into a single null, so it counts as empty just like
    /// one with a null among its items. Strings are empty only when null.
    /// </summary>
    private static bool IsEmpty(object? value) =>
        value is null || (value is IEnumerable items and not string && items.Cast<object?>().DefaultIfEmpty().Any(item => item is null));

    /// <summary>
    /// Takes fields that hold one template or a sequence of them; any other value, null included,
    /// adds nothing.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf(Component component) => component.GetType().GetFields()
        .Select(field => field.GetValue(component))
        .SelectMany(value => value as IEnumerable<Template> ?? (value is Template one ? [one] : []));

    /// <summary>
    /// Walks breadth first from the scene root. HashSet.Add returns false for a template already
    /// built, so each is built once per walk and templates that refer to each other cannot loop
    /// forever. The walk is lazy, and enumerating it again builds new copies.
    /// </summary>
    private IEnumerable<Component> Components()
    {
        HashSet<Template> built = [];
        Queue<SceneObject> trees = new([game.Scene.Root]);
        while (trees.TryDequeue(out var tree))
        {
            foreach (var component in tree.Branch().SelectMany(part => part.Components))
            {
                yield return component;
                foreach (var template in TemplatesOf(component).Where(built.Add))
                    trees.Enqueue(template.Build());
            }
        }
    }
}
