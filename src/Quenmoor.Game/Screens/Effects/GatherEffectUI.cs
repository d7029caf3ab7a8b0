namespace Quenmoor.Game.Screens;

/// <summary>Turns gains into icons that fly to their counters. Whoever asks is called back for each landing, and credits it then.</summary>
public sealed class GatherEffectUI : Component
{
    /// <summary>The garbage kinds' pictures follow those of wood and stone.</summary>
    private const int FirstGarbageSprite = 2;

    public required Template<GatherItem> gatherTemplate;
    public required Widget woodIcon;
    public required Widget stoneIcon;
    public required Widget garbageIcon;
    public required Widget epIcon;
    public required AudioClip resourceCollectSound;
    public required AudioClip garbageCollectSound;
    public required AudioClip ecoPointCollectSound;

    public void GatherEffect(ResourceCategory index, int count, Vector3 origin, Action<ResourceCategory>? call)
    {
        var counter = index == ResourceCategory.Stone ? stoneIcon : woodIcon;
        Fly(count, (int)index, origin, counter, resourceCollectSound, isShown: true, () => call?.Invoke(index));
    }

    public void GatherEffect(GarbageCategory index, Vector3 origin, Action<GarbageCategory>? call) =>
        FlyGarbage(1, index, origin, garbageIcon, garbageCollectSound, call);

    public void GatherEPPointEffect(int count, Vector3 origin, Action<GarbageCategory>? call) =>
        FlyGarbage(count, GarbageCategory.EnvironmentalPoint, origin, epIcon, ecoPointCollectSound, call);

    /// <summary>The tutorial hides these counters, so their icons fly unseen.</summary>
    private void FlyGarbage(int count, GarbageCategory kind, Vector3 origin, Widget counter, AudioClip sound, Action<GarbageCategory>? call) =>
        Fly(count, FirstGarbageSprite + (int)kind, origin, counter, sound, !MainController.IsTutorial, () => call?.Invoke(kind));

    private void Fly(int count, int sprite, Vector3 origin, Widget counter, AudioClip sound, bool isShown, Action credit)
    {
        var start = Canvas.Current!.WorldToCanvas(origin);
        for (int i = 0; i < count; i++)
        {
            var icon = gatherTemplate.Create(Object);
            icon.Object.Active = isShown;
            icon.ActivateItem(sprite, start, counter, () =>
            {
                AudioManager.PlaySound(sound, GameManager.Avatar?.Object.Position ?? origin);
                credit();
            });
        }
    }
}
