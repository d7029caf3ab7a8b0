/*
 * Advances the animator by one step: it picks a clip from the parameters, samples it, blends in
 * what is left of the previous pose, moves the joints and then raises the events that are due. A
 * fired trigger outranks the flags, and its Then loop holds until it is released or displaced.
 * Choosing comes before time advances, since a new clip restarts the clock.
 */
namespace Quenmoor.Engine.Animation;

public sealed partial class Animator
{
    private readonly Skeleton skeleton = new(joints);
    private readonly Pose shown = new(joints.Count);
    private readonly Pose fadingOut = new(joints.Count);
    private AnimationState? lastFlag;
    private AnimationState? heldBy;
    private bool isTriggered;
    private float time;
    private int nextEvent;
    private float fadeLength;
    private float fadeLeft;

    public Clip Playing { get; private set; } = graph.Idle;

    /// <summary>How fast the clips run; 1 is as written.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Puts the joints into one moment of a clip, without events. It works outside the scene too, for portraits.</summary>
    public void ShowPose(string clipName, float seconds)
    {
        graph.Clips.First(clip => clip.Name == clipName).Sample(shown, seconds);
        skeleton.Apply(shown);
    }

    protected internal override void Wake() => ShowPose(Playing.Name, 0);

    protected internal override void Simulate()
    {
        Choose();
        time += Time.Delta * Speed;
        fadeLeft -= Time.Delta;
        Playing.Sample(shown, time);
        // The old pose's weight eases from 1 to 0: with 0.1 of 0.2 seconds left it is one half. A
        // fade of 0 skips the loop.
        for (int i = 0; fadeLeft > 0 && i < joints.Count; i++)
            shown[i] = JointPose.Blend(shown[i], fadingOut[i], Maths.SmoothStep(0, fadeLength, fadeLeft));
        skeleton.Apply(shown);
        RaiseEvents();
    }

    private void Choose()
    {
        var flag = FirstSet(isTrigger: false);
        bool flagCameOn = flag is not null && !ReferenceEquals(flag, lastFlag);
        // Recorded even when a trigger wins below, so a flag that comes on in the same step does
        // not cut the trigger's clip short in the next.
        lastFlag = flag;

        if (FirstSet(isTrigger: true) is { } trigger)
        {
            values[graph.IndexOf(trigger.Parameter)] = false;
            (isTriggered, heldBy) = (true, trigger);
            Play(trigger.Clip, trigger.Fade);
            return;
        }

        if (flagCameOn)
            (isTriggered, heldBy) = (false, null);
        if (isTriggered && !Playing.Loops && time < Playing.Length)
            return;

        isTriggered = false;
        var wanted = heldBy?.Then ?? flag?.Clip ?? graph.Idle;
        if (wanted != Playing)
            Play(wanted, flag?.Fade ?? (float)AnimationGraph.DefaultFade);
    }

    private void Play(Clip clip, float fade)
    {
        // The shown pose may itself be mid-blend; fading from it avoids a jump when one fade
        // interrupts another.
        fadingOut.CopyFrom(shown);
        (Playing, time, nextEvent, fadeLength, fadeLeft) = (clip, 0, 0, fade, fade);
    }

    /// <summary>Counts events off rather than comparing times, so that none is lost or doubled however long a frame is.</summary>
    private void RaiseEvents()
    {
        while (true)
        {
            while (nextEvent < Playing.Events.Count && Playing.Events[nextEvent] is var due && (float)due.Time <= time)
            {
                nextEvent++;
                EventRaised?.Invoke(due.Name, due.Index);
            }

            if (!Playing.Loops || time < Playing.Length)
                return;

            // With length 1 and time 2.5, two rounds are finished in full, and the third raises
            // what is due by 0.5.
            time -= Playing.Length;
            nextEvent = 0;
        }
    }
}
