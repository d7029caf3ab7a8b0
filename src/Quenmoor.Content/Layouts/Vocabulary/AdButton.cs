namespace Quenmoor.Content.Layouts;

/// <summary>The blue button with the little television: whatever it offers costs an advertisement.</summary>
public sealed class AdButton : TextButton
{
    public AdButton(string name, string text) : base(name, text, "advertisement") => Restyle();

    protected override void WearOwnColours() => Wear(Theme.Blue, Colour.White, Theme.DeepBlue);
}
