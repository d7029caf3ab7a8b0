namespace Quenmoor.Game.CampLife;

/// <summary>Runs the avatar's steps one at a time, first in, first out.</summary>
public sealed class TransitionManager
{
    private readonly List<Transition> transitions = [];

    public bool HasTransitionToFinish => transitions.Count > 0;

    public void Enqueue(Transition transition) => transitions.Add(transition);

    /// <summary>Drops every step without running any of its hooks.</summary>
    public void Clear() => transitions.Clear();

    public void Update()
    {
        if (transitions is not [var front, ..])
            return;

        front.Update();
        if (front.IsFinished)
            transitions.Remove(front);
    }
}
