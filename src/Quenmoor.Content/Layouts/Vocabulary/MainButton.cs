namespace Quenmoor.Content.Layouts;

/// <summary>The green button: what the player most likely wants to do.</summary>
public sealed class MainButton : TextButton
{
    public MainButton(string name, string text = "", string? icon = null) : base(name, text, icon) => Restyle();

    protected override void WearOwnColours() => Wear(Theme.Green, Colour.White, Theme.DeepGreen);
}
