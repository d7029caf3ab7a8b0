namespace Quenmoor.Engine.Timing;

/// <summary>Keeps a scene's routines and advances those whose wait is over, in the order they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Advance(Scene.Current);
            routines.Add(routine);
        }

        return routine;
    }

    public void Run(Scene scene, bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(scene.Clock, endOfFrame))
                routines[i].Advance(scene);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
