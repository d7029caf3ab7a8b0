namespace Quenmoor.Game.Screens;

/// <summary>Something that can be picked on the avatar screen. The cell that shows it redraws when it changes.</summary>
public abstract class Choice(int index)
{
    public event Action? Changed;

    public int Index => index;

    public bool Selected { get; set => Change(ref field, value); }

    protected void Change<T>(ref T state, T value)
    {
        if (EqualityComparer<T>.Default.Equals(state, value))
            return;

        state = value;
        Changed?.Invoke();
    }
}
