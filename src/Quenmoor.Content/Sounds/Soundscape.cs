/*
 * Builds the sound branch of the scene: Create hangs an AudioManager and a ForestSoundController
 * on one root and returns it. The local function Place gives each source a child object of its own
 * and hands the source back, so sources are made and wired inside the initializers. Effects such
 * as clicks are passed on as bare clips.
 */
namespace Quenmoor.Content.Sounds;

/// <summary>The scene's sound: the music, the sea, the rain and the forest, with the components that run them.</summary>
public static class Soundscape
{
    /// <summary>A little way out from the beach. The sea is loud on the sand, and a murmur at the far edge of the forest.</summary>
    private static readonly Vector3 Surf = new(0, 0, -26);

    public static SceneObject Create()
    {
        var root = new SceneObject("Sound");
        // Title, playlist and rain start at volume 0, so they are silent until something raises
        // it; playlist tracks, unlike the title, do not ask to loop.
        root.Add(new AudioManager
        {
            titleMusic = Place(new AudioSource { Clip = SoundBank.Title, Loop = true, Volume = 0 }),
            backgroundMusics = [.. SoundBank.Playlist.Select(track => Place(new AudioSource { Clip = track, Volume = 0 }))],
            guitarMusics = [.. SoundBank.GuitarPieces.Select(piece => Place(new AudioSource { Clip = piece }))],
            rainSound = Place(new AudioSource { Clip = SoundBank.Rain, Loop = true, Volume = 0 }),
            seaSound = Place(Sea(), Surf),
            errorSound = SoundBank.Error,
            captureSound = SoundBank.Capture,
            presentSound = SoundBank.Present,
            targetBranchLockSound = SoundBank.TargetBranchLock,
            targetStoneLockSound = SoundBank.TargetStoneLock,
            targetGarbageLockSound = SoundBank.TargetGarbageLock,
            targetItemLockSound = SoundBank.TargetItemLock,
            buttonClickSound = SoundBank.ButtonClick,
            levelUpClickSound = SoundBank.LevelUpClick,
            hammerSoundClips = SoundBank.Hammers,
            likeSound = SoundBank.Like,
            coinCollectSound = SoundBank.CoinCollect,
            animalHeartSound = SoundBank.AnimalHeart,
        });
        // The source has no clip yet, so Place names its child "forest"; the day and night clips
        // go to the controller.
        root.Add(new ForestSoundController
        {
            forestSounds = [Place(new AudioSource { Loop = true, Volume = 0 })],
            daySound = SoundBank.DayBirds,
            nightSound = SoundBank.NightCrickets,
        });
        return root;

        AudioSource Place(AudioSource source, Vector3 at = default) =>
            root.Add(new SceneObject(source.Clip?.Name ?? "forest") { LocalPosition = at }).Add(source);
    }

    /// <summary>
    /// Create places this at Surf, 26 units from the root, which lies between the two distances.
    /// </summary>
    private static AudioSource Sea() => new()
    {
        Clip = SoundBank.Sea,
        Loop = true,
        PlayOnEnable = true,
        Volume = 0.6f,
        SpatialBlend = 0.8f,
        MinDistance = 12,
        MaxDistance = 40,
    };
}
