/*
 * Drives the music, the effects and the forest sounds in a Scene that is stepped by hand, and
 * reads the state of their AudioSources. Start builds a scene with the Soundscape, and Run then
 * steps Scene.Current, so Start has to come first. Fades and track changes advance with those
 * steps, which is why the tests run some seconds before they compare volumes. Two tests use a
 * whole TestGame instead, to cover the start-up and the place of the listener.
 */
namespace Quenmoor.Tests.Game;

public class AudioManagerTests
{
    private static AudioManager Manager => AudioManager.Instance!;

    /// <summary>
    /// Looked up anew at each use, so it moves on with the playlist. A test that needs one source
    /// over time keeps it in a local.
    /// </summary>
    private static AudioSource Track => AudioManager.GetCurrentAudioSource()!;

    /// <summary>
    /// Tells the effect sources from the music by the start of their object's name. Each use builds
    /// a new list, so sources added since then are in it.
    /// </summary>
    private static List<AudioSource> Emitters =>
        [.. Manager.Object.FindAll<AudioSource>().Where(source => source.Object.Name.StartsWith("Sound Effect"))];

    [Fact]
    public void The_title_tune_hands_over_to_the_playlist_and_the_sea_comes_back()
    {
        using var scene = Start();
        // Read before the title tune lowers the sea to 0.3, to check later that the full volume
        // returns.
        float seaVolume = Manager.seaSound.Volume;
        AudioManager.PlayTitleMusic();
        Run(4);
        Assert.Equal((0.8f, 0.3f, true), (Manager.titleMusic.Volume, Manager.seaSound.Volume, AudioManager.IsPaused));

        AudioManager.PlayBackgroundMusic();
        Run(4);
        Assert.False(Manager.titleMusic.IsPlaying);
        Assert.Equal((true, 0.8f, seaVolume), (Track.IsPlaying, Track.Volume, Manager.seaSound.Volume));
    }

    [Fact]
    public void The_next_track_starts_under_the_last_seconds_of_the_one_before()
    {
        using var scene = Start();
        AudioManager.PlayBackgroundMusic();
        var first = Track;
        // Two seconds before its end the first track still plays, while the current source is
        // already another one.
        Run(first.Clip!.Length - 2);
        Assert.True(first != Track && first.IsPlaying && Track.IsPlaying);

        AudioManager.PlayPrev();
        Run(1);
        Assert.Same(first, Track);
        // Going back starts the first track from its beginning: one second later it stands at 1
        // and not near its end.
        Assert.Equal(1, first.Position, 0.1f);
    }

    [Fact]
    public void The_playlist_wraps_round_pauses_and_resumes()
    {
        using var scene = Start();
        AudioManager.PlayBackgroundMusic();
        // One step back for each clip has to visit them all, which it can do only by passing from
        // the first to the last. ToHashSet makes the lazy Select run here, before the pause below.
        var visited = SoundBank.Playlist.Select(_ =>
        {
            AudioManager.PlayPrev();
            return Track.Clip!;
        }).ToHashSet();
        Assert.Equal(AudioManager.GetAudioClips().ToHashSet(), visited);

        AudioManager.Pause();
        // Moving on ends the pause, so the new track plays for the next 5 seconds.
        AudioManager.PlayNext();
        Run(5);
        AudioManager.Pause();
        Run(5);
        Assert.DoesNotContain(Manager.backgroundMusics, track => track.IsPlaying);

        AudioManager.Play();
        Run(1);
        // The 5 seconds after PlayNext and the 1 after Play; the 5 spent paused do not count.
        Assert.Equal(6, Track.Position, 0.1f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_guitar_piece_reports_its_end_once_unless_it_is_stopped(bool stop, int expectedEnds)
    {
        using var scene = Start();
        int ends = 0;
        string title = AudioManager.PlayGuitar(() => ends++);
        Run(SoundBank.GuitarPieces.Single(piece => piece.Name == title).Length - 1);
        Assert.Equal(0, ends);

        if (stop)
            AudioManager.StopGuitar();
        // Runs past the piece's natural end, so a stopped piece shows that its callback does not
        // come late either.
        Run(3);
        Assert.Equal(expectedEnds, ends);
    }

    [Fact]
    public void Rain_that_returns_while_its_sound_fades_out_is_heard()
    {
        using var scene = Start();
        AudioManager.PlayRainSound();
        Run(4);
        AudioManager.StopRainSound();
        Run(1);
        // One second into the fade-out the rain starts again. A fade that went on would silence
        // it, so the volume has to be back at 0.8 below.
        AudioManager.PlayRainSound();
        Run(4);
        Assert.Equal((true, 0.8f), (Manager.rainSound.IsPlaying, Manager.rainSound.Volume));

        AudioManager.StopRainSound();
        Run(4);
        Assert.False(Manager.rainSound.IsPlaying);
    }

    [Fact]
    public void A_repeated_effect_restarts_and_the_pool_grows_only_when_all_are_busy()
    {
        using var scene = Start();
        AudioManager.PlayErrorSound();
        Run(SoundBank.Error.Length - 0.2f);
        // Comes 0.2 seconds before the first sound ends. After 0.3 more that one would be over, so
        // an emitter that still plays was restarted, and there is only one.
        AudioManager.PlayErrorSound();
        Run(0.3f);
        Assert.Single(Emitters, emitter => emitter.IsPlaying);

        AudioManager.PlayCaptureSound();
        AudioManager.PlayPresentSound();
        AudioManager.PlayLikeSound();
        AudioManager.PlayHammerSound(4, Vector3.One);
        AudioManager.PlayButtonClickSound();
        // The error sound is still playing, so the five effects after it need five more emitters.
        // The hammer is the fifth, at index 4, and the click the sixth, whose name ends in 5
        // because the numbers start at 0.
        Assert.Equal([0, 1, 0, 1, 1, 0], Emitters.Select(emitter => emitter.SpatialBlend));
        Assert.Equal((SoundBank.Hammers[1], Vector3.One), (Emitters[4].Clip, Emitters[4].Object.Position));
        Assert.Equal("Sound Effect 5", Emitters[5].Object.Name);

        Run(2);
        Assert.DoesNotContain(Emitters, emitter => emitter.Object.Active);
    }

    [Fact]
    public void The_crickets_fade_out_before_the_birds_fade_in()
    {
        using var scene = Start();
        var forest = ForestSoundController.Instance!.forestSounds[0];
        Run(3.1f);
        Assert.Equal((SoundBank.NightCrickets, 0.6f), (forest.Clip, forest.Volume));

        ForestSoundController.DaySound();
        // Half of the crickets' fade: 0.6 has come down to 0.3 and the clip has not changed yet.
        // The 5 seconds below cover the other half and the rise of the birds.
        Run(1.5f);
        Assert.Same(SoundBank.NightCrickets, forest.Clip);
        Assert.Equal(0.3f, forest.Volume, 0.02f);
        Run(5);
        Assert.Equal((SoundBank.DayBirds, 0.6f, true), (forest.Clip, forest.Volume, forest.IsPlaying));
    }

    [Fact]
    public void A_start_by_day_fades_the_birds_in_once()
    {
        using var game = TestGame.OnTitle();
        var forest = ForestSoundController.Instance!.forestSounds[0];
        var volumes = new List<float>();
        game.Stepped += () => volumes.Add(forest.Volume);
        game.RunFor(seconds: 4);

        Assert.Same(SoundBank.DayBirds, forest.Clip);
        // The recorded volumes equal their sorted copy, so the volume did not drop on any step, as
        // it would if the fade began again.
        Assert.Equal(volumes.Order(), volumes);
        Assert.Equal(0.6f, volumes[^1]);
    }

    [Fact]
    public void The_title_is_heard_from_the_camera_and_the_camp_from_the_avatar()
    {
        using (TestGame.OnTitle())
        {
            // On the title this call leaves the listener on the camera.
            AudioManager.EnableAvatarListener();
            Assert.True(Manager.titleMusic.IsPlaying);
            Assert.Same(Camera.Main!.Object, AudioListener.Current!.Object);
        }

        using var game = TestGame.InCamp();
        Assert.True(Track.IsPlaying);
        // Assert.Single also shows that the camera's listener has gone, so the sound is not heard
        // from two places.
        Assert.Same(GameManager.Avatar!.Object, Assert.Single(game.Scene.All<AudioListener>()).Object);

        AudioManager.EnableMainCameraListener();
        Assert.Same(Camera.Main!.Object, Assert.Single(game.Scene.All<AudioListener>()).Object);
    }

    private static Scene Start()
    {
        var scene = new Scene();
        // An exception that the scene reports through Failed fails the test with its full text.
        scene.Failed += exception => Assert.Fail(exception.ToString());
        scene.Root.Add(Soundscape.Create());
        return scene;
    }

    private static void Run(float seconds)
    {
        const float Frame = 0.05f;
        // The division is rounded because 0.05 has no exact binary form and a frame could be lost:
        // 3.1 seconds make 62 frames. A span shorter than half a frame runs none.
        for (double frames = Math.Round(seconds / Frame); frames > 0; frames--)
            Scene.Current.Step(Frame);
    }
}
