namespace Quenmoor.Engine.Animation;

/// <summary>
/// Says which clip a body plays for which named parameter, and <paramref name="idle"/> for none. Build it once and share it.
/// </summary>
public sealed class AnimationGraph(Clip idle)
{
    public const double DefaultFade = 0.2;

    private readonly List<string> parameters = [];
    private readonly List<Clip> clips = [idle];

    public IReadOnlyList<string> Parameters => parameters;

    public IReadOnlyList<Clip> Clips => clips;

    internal Clip Idle => idle;

    internal List<AnimationState> States { get; } = [];

    /// <summary>Plays a loop while a bool is on. Of several that are on, the one listed first wins.</summary>
    public AnimationGraph While(string flag, Clip loop, double fade = DefaultFade) =>
        Add(new(flag, IsTrigger: false, loop, null, (float)fade));

    /// <summary>
    /// Plays a clip when a trigger fires. The loop <paramref name="then"/> follows until the trigger is set to false;
    /// after that the bools decide again. Another trigger, or a bool that comes on, cuts either short.
    /// </summary>
    public AnimationGraph On(string trigger, Clip clip, Clip? then = null, double fade = DefaultFade) =>
        Add(new(trigger, IsTrigger: true, clip, then, (float)fade));

    internal int IndexOf(string parameter) => parameters.IndexOf(parameter);

    private AnimationGraph Add(AnimationState state)
    {
        States.Add(state);
        parameters.Add(state.Parameter);
        clips.AddRange(new[] { state.Clip, state.Then }.OfType<Clip>().Except(clips).ToList());
        return this;
    }
}
