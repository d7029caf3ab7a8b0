/*
 * Subscribes on waking to the Animator of its own object, maps each event name to a call, and
 * plays that call's clip where the animal stands.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>An animal's voice: each call answers the clip event of its name.</summary>
public sealed class AnimalSound : Component
{
    public AudioClip? animalIdle;
    public AudioClip? animalRooster;
    public AudioClip? animalBark;
    public AudioClip? animalAttack;

    public void Idle() => Play(animalIdle);

    public void Rooster() => Play(animalRooster);

    public void Bark() => Play(animalBark);

    public void Attack() => Play(animalAttack);

    protected override void Wake() => Object.Get<Animator>()!.EventRaised += OnClipEvent;

    private void OnClipEvent(string name, int index)
    {
        // The names come from the methods, so renaming a method also changes the clip event it
        // answers. Other names give null and are ignored.
        Action? call = name switch
        {
            nameof(Idle) => Idle,
            nameof(Rooster) => Rooster,
            nameof(Bark) => Bark,
            nameof(Attack) => Attack,
            _ => null,
        };
        call?.Invoke();
    }

    private void Play(AudioClip? clip)
    {
        // An animal without a clip for a call stays silent.
        if (clip is not null)
            AudioManager.PlaySound(clip, Object.Position);
    }
}
