namespace Quenmoor.Game.Screens;

/// <summary>Shows a value that something else owns: at once whenever it is shown, and on the owner's changes while it stays so.</summary>
public abstract class ReadOut : Component
{
    /// <summary>Shows the current value.</summary>
    public abstract void OnInit();

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected override void Start() => Follow();

    protected override void OnEnable()
    {
        if (IsStarted)
            Follow();
    }

    protected override void OnDisable() => Unsubscribe();

    private void Follow()
    {
        OnInit();
        Subscribe();
    }
}
