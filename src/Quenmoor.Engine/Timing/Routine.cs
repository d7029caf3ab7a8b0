/*
 * Drives an iterator of waits: Advance runs it to its next yield and records the frame and the due
 * time, and the runner asks IsRunning and IsDue before advancing it again.
 */
namespace Quenmoor.Engine.Timing;

/// <summary>Steps with waits between them, run for a component while its object stays active.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private bool hasEnded;
    private long lastFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        // Comparing counts catches an object that was switched off and on again between two
        // checks, which its active state alone would miss.
        deactivationsAtStart = owner.Object.Deactivations;
        hasEnded = !owner.Object.ActiveInHierarchy;
    }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed && owner.Object.Deactivations == deactivationsAtStart;

    public void Stop() => hasEnded = true;

    /// <summary>
    /// Apart from end-of-frame waits, a routine advanced in frame 10 is not due before frame 11,
    /// even after a wait of zero length.
    /// </summary>
    internal bool IsDue(Clock clock, bool endOfFrame) =>
        steps.Current.ForEndOfFrame ? endOfFrame : !endOfFrame && clock.Frame > lastFrame && clock.Now >= dueTime;

    internal void Advance(Scene scene)
    {
        try
        {
            if (!steps.MoveNext())
                hasEnded = true;
        }
        catch (Exception exception)
        {
            hasEnded = true;
            scene.Report(exception);
        }

        lastFrame = scene.Clock.Frame;
        dueTime = scene.Clock.Now + steps.Current.Duration;
    }
}
