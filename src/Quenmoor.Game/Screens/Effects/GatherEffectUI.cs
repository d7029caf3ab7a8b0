/*
 * Spawns icons at the canvas point of a gain and sends them to a counter with ActivateItem. All
 * the gains go through Spawn, which ties the sound and the caller's callback to the icon's
 * landing. A count of 3 therefore calls back three times, once for each unit, and a count of zero
 * never does.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Turns gains into icons that fly to their counters. Whoever asks is called back for each landing, and credits it then.</summary>
public sealed class GatherEffectUI : Component
{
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
        // Every category but Stone flies to the wood counter.
        for (int i = 0; i < count; i++)
            Spawn(index, origin, resourceCollectSound, call).ActivateItem(index, index == ResourceCategory.Stone ? stoneIcon : woodIcon);
    }

    public void GatherEffect(GarbageCategory index, Vector3 origin, Action<GarbageCategory>? call) =>
        Spawn(index, origin, garbageCollectSound, call).ActivateItem(index, garbageIcon);

    public void GatherEPPointEffect(int count, Vector3 origin, Action<GarbageCategory>? call)
    {
        const GarbageCategory Kind = GarbageCategory.EnvironmentalPoint;
        for (int i = 0; i < count; i++)
            Spawn(Kind, origin, ecoPointCollectSound, call).ActivateItem(Kind, epIcon);
    }

    private GatherItem Spawn<TKind>(TKind kind, Vector3 origin, AudioClip sound, Action<TKind>? call)
    {
        var icon = gatherTemplate.Create(Object);
        // Placed before ActivateItem runs, because the flight starts from wherever the icon stands
        // then.
        icon.image.CanvasPosition = Canvas.Current!.WorldToCanvas(origin);
        icon.Landed += () =>
        {
            // The avatar is looked up at the landing, not at the spawn; without one the sound
            // comes from the origin.
            AudioManager.PlaySound(sound, GameManager.Avatar?.Object.Position ?? origin);
            call?.Invoke(kind);
        };
        return icon;
    }
}
