/*
 * Queues callbacks posted from any thread and runs them on the thread that calls Run, each under
 * the scene's guard.
 */
using System.Collections.Concurrent;

namespace Quenmoor.Engine.Timing;

/// <summary>Makes <c>await</c> resume on the scene's thread, early in a later frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public int Waiting => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Run(Scene scene, int count)
    {
        // With a count taken from Waiting beforehand, work queued by these callbacks is left for a
        // later call.
        for (; count > 0 && queue.TryDequeue(out var work); count--)
            scene.Guard(static work => work.Callback(work.State), work);
    }
}
