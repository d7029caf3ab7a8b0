/*
 * Plays short sounds through reusable emitters. The static methods pick a clip and a place and
 * lead through PlaySound to Emit, which takes an emitter from the pool or adds one, starts the
 * clip and sets a wait that switches the emitter off when the clip is over. The active state of an
 * emitter's scene object is what marks it as busy.
 */
namespace Quenmoor.Game.Core;

// One-shot effects, played from a pool of emitters that grows when all are busy.
public sealed partial class AudioManager
{
    private const float EmitterVolume = 0.6f, EmitterReach = 20;

    public required AudioClip errorSound;
    public required AudioClip captureSound;
    public required AudioClip presentSound;
    public required AudioClip targetBranchLockSound;
    public required AudioClip targetStoneLockSound;
    public required AudioClip targetGarbageLockSound;
    public required AudioClip targetItemLockSound;
    public required AudioClip buttonClickSound;
    public required AudioClip levelUpClickSound;
    public required IReadOnlyList<AudioClip> hammerSoundClips;
    public required AudioClip likeSound;
    public required AudioClip coinCollectSound;
    public required AudioClip animalHeartSound;
    /// <summary>
    /// The number of emitters made in Wake; Emit may add more, and none are removed.
    /// </summary>
    public int objectPoolLength = 5;

    /// <summary>Within this distance a 3D effect is heard at full volume.</summary>
    public float soundDistance = 7;

    private readonly List<Emitter> pool = [];

    public static void PlayErrorSound() => PlayAtCamera(Instance?.errorSound);

    public static void PlayCaptureSound() => PlayAtCamera(Instance?.captureSound, isSpatial: true);

    public static void PlayPresentSound() => PlayAtCamera(Instance?.presentSound);

    public static void PlayTargetBranchLockSound() => PlayAtCamera(Instance?.targetBranchLockSound);

    public static void PlayTargetStoneLockSound() => PlayAtCamera(Instance?.targetStoneLockSound);

    public static void PlayTargetGarbageLockSound() => PlayAtCamera(Instance?.targetGarbageLockSound);

    public static void PlayTargetItemLockSound() => PlayAtCamera(Instance?.targetItemLockSound);

    public static void PlayLikeSound() => PlayAtCamera(Instance?.likeSound, isSpatial: true);

    public static void PlayCoinCollectSound() => PlayAtCamera(Instance?.coinCollectSound);

    public static void PlayButtonClickSound() => PlayAtCamera(Instance?.buttonClickSound);

    public static void PlayLevelUpClickSound() => PlayAtCamera(Instance?.levelUpClickSound);

    public static void PlayAnimalHeartSound() => PlayAtCamera(Instance?.animalHeartSound);

    public static void PlayHammerSound(int index, Vector3 position)
    {
        // The index wraps around, so with 3 clips index 7 plays clip 1. It must not be negative,
        // as the remainder would be too.
        if (Instance?.hammerSoundClips is { Count: > 0 } clips)
            PlaySound(clips[index % clips.Count], position);
    }

    /// <param name="clipname">What to call the clip in the log if it is missing.</param>
    public static void PlaySound(AudioClip? clip, Vector3 pos, string clipname = "", bool isSpatial = true)
    {
        // A missing clip is logged and otherwise ignored, so a caller need not check for it.
        if (clip is null)
            Instance?.logger?.LogError($"Audio [{(clipname == "" ? "clip" : clipname)}] is null");
        else
            Instance?.Emit(clip, pos, isSpatial);
    }

    private static void PlayAtCamera(AudioClip? clip, bool isSpatial = false)
    {
        if (IsAlive)
            PlaySound(clip, Camera.Main?.Object.Position ?? Vector3.Zero, isSpatial: isSpatial);
    }

    private void Emit(AudioClip clip, Vector3 position, bool isSpatial)
    {
        // The first match in pool order wins. A busy emitter with the same clip is restarted, so
        // quick repeats of one sound need not take up further emitters; the pool grows only when
        // all are busy with other clips.
        var emitter = pool.Find(candidate => candidate.IsFree || candidate.Source.Clip == clip) ?? AddEmitter();
        var source = emitter.Source;
        // An emitter that is still sounding keeps its place, and only a free one is moved.
        if (emitter.IsFree)
            source.Object.Position = position;
        source.Clip = clip;
        source.SpatialBlend = isSpatial ? 1 : 0;
        source.Object.Active = true;
        source.Restart();
        // The wait of the earlier run must go first. For a 2 second clip restarted after 1.5
        // seconds, it would otherwise silence the new run after half a second.
        emitter.Return?.Stop();
        emitter.Return = After(clip.Length, () => source.Object.Active = false);
    }

    private Emitter AddEmitter()
    {
        // The distances are read once, here, so a later change of soundDistance reaches only
        // emitters added after it.
        var source = new AudioSource { Volume = EmitterVolume, SpatialBlend = 1, MinDistance = soundDistance, MaxDistance = EmitterReach };
        // Inactive from the start, which makes the new emitter free. The count is taken before the
        // emitter joins the pool, so names begin at 0.
        Object.Add(new SceneObject($"Sound Effect {pool.Count}") { Active = false, Components = { source } });
        pool.Add(new Emitter(source));
        return pool[^1];
    }

    private sealed class Emitter(AudioSource source)
    {
        public AudioSource Source => source;

        /// <summary>The wait that frees the emitter again.</summary>
        public Routine? Return { get; set; }

        public bool IsFree => !source.Object.Active;
    }
}
