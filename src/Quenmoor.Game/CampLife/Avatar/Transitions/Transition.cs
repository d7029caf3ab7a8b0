namespace Quenmoor.Game.CampLife;

/// <summary>One queued step of a scripted movement of the avatar.</summary>
public abstract class Transition(Action? onPrepareTransition, Action? onFinished)
{
    private bool isFirstUpdate = true;

    public bool IsFinished { get; private set; }

    /// <summary>Runs the step for one frame. A hook that fails is reported and tried again, unless it was the finish.</summary>
    public void Update()
    {
        try
        {
            if (isFirstUpdate)
            {
                OnFirstTransition();
                isFirstUpdate = false;
            }

            IsFinished = IsFinished || IsTransitionFinished();
            if (IsFinished)
                OnFinished();
            else
                OnUpdate();
        }
        catch (Exception exception)
        {
            Scene.Current.Report(new InvalidOperationException($"Exception in Transition.Update(): {exception.Message}", exception));
        }
    }

    protected abstract bool IsTransitionFinished();

    protected virtual void OnFirstTransition() => onPrepareTransition?.Invoke();

    protected virtual void OnFinished() => onFinished?.Invoke();

    protected abstract void OnUpdate();
}
