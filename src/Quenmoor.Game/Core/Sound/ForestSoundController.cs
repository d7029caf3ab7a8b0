namespace Quenmoor.Game.Core;

/// <summary>Fades the forest between its day and its night sound.</summary>
public sealed class ForestSoundController : Singleton<ForestSoundController>
{
    private const float FadeSeconds = 3, ForestVolume = 0.6f;

    public required IReadOnlyList<AudioSource> forestSounds;
    public required AudioClip daySound;
    public required AudioClip nightSound;

    public static void DaySound()
    {
        if (Instance is { } forest)
            forest.ChangeTo(forest.daySound);
        else
            Scene.Report(new NullReferenceException("ForestSoundController is null"));
    }

    public static void NightSound() => Instance?.ChangeTo(Instance.nightSound);

    protected override void Start() => ChangeTo(MainController.IsDaytime ? daySound : nightSound);

    private void ChangeTo(AudioClip clip)
    {
        foreach (var source in forestSounds)
        {
            // The hub announces the time of day it finds at its first frame, which is the one this component began with.
            // A source that already plays the clip keeps it, and one on its way out of it turns back.
            if (source.Clip == clip && source.IsPlaying)
                source.FadeTo(ForestVolume, FadeSeconds);
            else if (source.Clip is null)
                FadeIn(source, clip);
            else
                source.FadeTo(0, FadeSeconds, () => FadeIn(source, clip));
        }
    }

    private static void FadeIn(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Restart();
        source.FadeTo(ForestVolume, FadeSeconds);
    }
}
