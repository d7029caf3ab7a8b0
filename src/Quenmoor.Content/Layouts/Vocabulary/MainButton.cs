namespace Quenmoor.Content.Layouts;

/// <summary>The green button: what the player most likely wants to do.</summary>
public sealed class MainButton : TextButton
{
    private const float RingWidth = 6;

    public MainButton(string name, string text = "", string? icon = null) : base(name, text, icon) => Restyle();

    /// <summary>For a button straight over the world: a cream ring and a shadow lift it off the grass.</summary>
    public bool Floats
    {
        init => (HasShadow, OutlineWidth, OutlineColour) = (value, value ? RingWidth : 0, Theme.Cream);
    }

    protected override void Restyle()
    {
        if (LooksAvailable)
            Wear(Theme.Green, Colour.White, Theme.DeepGreen);
        else
            Wear(Theme.Muted, Theme.SoftText);
    }
}
