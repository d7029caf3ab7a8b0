namespace Quenmoor.Game.Building;

/// <summary>Where items are crafted: it answers each hammer strike, and reports the item after the last.</summary>
public sealed class WorkBench : Component
{
    private const int LastStrike = 2;
    private const float SecondsToFinish = 0.5f;

    public required ParticleEffect strikeEffect;

    /// <summary>The camera turns as this is turned, to watch the work.</summary>
    public required SceneObject view;

    public event Action<CraftItem>? OnEffectFinish;

    public void StrikeEffect(int index, CraftItem item)
    {
        strikeEffect.Restart();
        AudioManager.PlayHammerSound(index, strikeEffect.Object.Position);
        if (index == LastStrike)
            After(SecondsToFinish, () => OnEffectFinish?.Invoke(item));
    }
}
