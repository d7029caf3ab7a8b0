/*
 * Runs the long sounds through static methods that act on the single instance and mostly do
 * nothing without one. The playlist is a list of sources with currentMusicIndex pointing at the
 * current one; PlayBackgroundMusic starts it, and Update then hands over from track to track while
 * isPaused is false. Update also watches the guitar piece and reports its end. Wake has to run
 * first, since it picks the opening track, notes the sea's normal volume and fills the pool of
 * effects.
 */
namespace Quenmoor.Game.Core;

/// <summary>Plays all of the game's sound. This part holds the music, the guitar, the rain and the listener.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>The length of every fade, and how long before its end a track hands over to the next.</summary>
    private const float FadeOutTime = 3;

    private const float MusicVolume = 0.8f, RainVolume = 0.8f, TitleSeaVolume = 0.3f;

    public bool enableLog = true;
    public required AudioSource rainSound;
    public required IReadOnlyList<AudioSource> backgroundMusics;
    public required IReadOnlyList<AudioSource> guitarMusics;
    public required AudioSource titleMusic;
    public required AudioSource seaSound;

    private Logger? logger;
    private float defaultSeaSoundVolume;
    private int currentMusicIndex;
    /// <summary>
    /// Starts as true so that Update does not take the silent first track for one that has ended.
    /// </summary>
    private bool isPaused = true;
    private AudioSource? guitarPiece;
    /// <summary>
    /// Set only while someone waits for the piece to end; Update and StopGuitar clear it.
    /// </summary>
    private Action? onGuitarFinished;

    /// <summary>Whether the playlist is paused or has not started yet.</summary>
    public static bool IsPaused => Instance?.isPaused ?? true;

    private static AudioListener? AvatarListener => GameManager.Avatar?.Object.Find<AudioListener>();

    private AudioSource CurrentTrack => backgroundMusics[currentMusicIndex];

    public static AudioSource? GetCurrentAudioSource() => Instance?.CurrentTrack;

    /// <summary>
    /// Gives an empty list without an instance. Each track must have a clip.
    /// </summary>
    public static IReadOnlyList<AudioClip> GetAudioClips() => [.. Instance?.backgroundMusics.Select(track => track.Clip!) ?? []];

    public static void PlayTitleMusic()
    {
        if (Instance is not { } manager)
            return;

        // The sea starts from silence and rises to its title volume; StopTitleMusic later takes it
        // to the volume noted in Wake.
        manager.seaSound.Volume = 0;
        ChangeVolumeGradually(manager.seaSound, TitleSeaVolume);
        FadeIn(manager.titleMusic, MusicVolume);
    }

    public static void StopTitleMusic()
    {
        if (Instance is not { } manager)
            return;

        ChangeVolumeGradually(manager.seaSound, manager.defaultSeaSoundVolume);
        FadeOut(manager.titleMusic);
    }

    public static void PlayBackgroundMusic()
    {
        if (Instance is not { } manager)
            return;

        // Both fades last equally long, so the title music sinks while the first track rises.
        if (manager.titleMusic.IsPlaying)
            StopTitleMusic();
        FadeIn(manager.CurrentTrack, MusicVolume);
        MusicTitle.SetTitle(manager.CurrentTrack.Clip!.Name);
        manager.isPaused = false;
    }

    public static void Pause()
    {
        // Skipping to another track plays it even while the playlist is paused, so there may be something to pause either way.
        Instance?.CurrentTrack.Pause();
        Instance?.isPaused = true;
    }

    public static void Play()
    {
        // Resumes without a fade and leaves the shown title alone, unlike PlayBackgroundMusic.
        Instance?.CurrentTrack.Play();
        Instance?.isPaused = false;
    }

    public static void PlayNext() => Instance?.Skip(1);

    public static void PlayPrev() => Instance?.Skip(-1);

    /// <summary>Plays a random guitar piece and returns its title.</summary>
    public static string PlayGuitar(Action? onFinished = null)
    {
        // With no pieces to choose from, the callback is dropped and will not be called.
        if (Instance is not { guitarMusics.Count: > 0 } manager)
            return "";

        // Must come before the new callback is stored, because it clears onGuitarFinished.
        StopGuitar();
        var piece = manager.guitarPiece = Rng.Pick(manager.guitarMusics);
        piece.Volume = 1;
        piece.Play();
        manager.onGuitarFinished = onFinished;
        return piece.Clip!.Name;
    }

    /// <summary>A piece that is stopped does not report its end.</summary>
    public static void StopGuitar()
    {
        Instance?.guitarPiece?.Stop();
        Instance?.onGuitarFinished = null;
    }

    public static void PlayRainSound()
    {
        if (Instance is { } manager)
            FadeIn(manager.rainSound, RainVolume);
    }

    public static void StopRainSound()
    {
        if (Instance is { } manager)
            FadeOut(manager.rainSound);
    }

    public static void EnableMainCameraListener()
    {
        if (IsAlive)
            ListenFrom(avatar: false);
    }

    public static void EnableAvatarListener()
    {
        // Without a listener on the avatar nothing is switched, or the camera's would go off with
        // none to replace it.
        if (IsAlive && AvatarListener is not null)
            ListenFrom(avatar: true);
    }

    public static void ChangeVolumeGradually(AudioSource audioSource, float to, Action? onFinished = null) =>
        audioSource.FadeTo(to, FadeOutTime, onFinished);

    protected override void Wake()
    {
        logger = Logger.GetLogger(nameof(AudioManager), () => enableLog);
        // Read before PlayTitleMusic sets the volume to 0, or the normal level would be lost.
        defaultSeaSoundVolume = seaSound.Volume;
        currentMusicIndex = Rng.Below(backgroundMusics.Count);
        while (pool.Count < objectPoolLength)
            AddEmitter();
    }

    protected override void Update()
    {
        if (MainController.IsPaused)
            return;

        // A track of 180 seconds hands over once it is past 177. The check on IsPlaying catches
        // one that stopped before that was seen.
        if (!isPaused && (!CurrentTrack.IsPlaying || CurrentTrack.Clip!.Length - CurrentTrack.Position < FadeOutTime))
        {
            // After this CurrentTrack is the next one, so the fade below raises that, while the
            // old track plays out its last seconds underneath.
            MoveOn(1);
            FadeIn(CurrentTrack, MusicVolume);
        }

        if (onGuitarFinished is { } finished && guitarPiece is { IsPlaying: false })
        {
            // Cleared before the call, so that the end is reported once and a callback that starts
            // another piece keeps the callback it sets.
            onGuitarFinished = null;
            finished();
        }
    }

    private static void ListenFrom(bool avatar)
    {
        AvatarListener?.Enabled = avatar;
        Camera.Main?.Object.Get<AudioListener>()?.Enabled = !avatar;
    }

    private static void FadeIn(AudioSource source, float volume)
    {
        source.Play();
        ChangeVolumeGradually(source, volume);
    }

    /// <summary>
    /// The source is stopped by the fade's callback, not at once, so the sound can die away first.
    /// </summary>
    private static void FadeOut(AudioSource source) => ChangeVolumeGradually(source, 0, source.Stop);

    /// <summary>
    /// Changes tracks at once, with no fades, and leaves isPaused as it is.
    /// </summary>
    private void Skip(int tracks)
    {
        CurrentTrack.Volume = 0;
        CurrentTrack.Stop();
        MoveOn(tracks);
        CurrentTrack.Volume = 1;
        CurrentTrack.Play();
    }

    private void MoveOn(int tracks)
    {
        // Adding the count keeps a step back from going below zero: with 5 tracks, -1 from index 0
        // gives 4 % 5 = 4, and 1 from index 4 gives 10 % 5 = 0. The list must not be empty.
        currentMusicIndex = (currentMusicIndex + tracks + backgroundMusics.Count) % backgroundMusics.Count;
        MusicTitle.SetTitle(CurrentTrack.Clip!.Name);

        // The track may still be playing out its last seconds, and must start afresh.
        CurrentTrack.Stop();
    }
}
