namespace Quenmoor.Game.Screens;

/// <summary>The gem counter of the windows in which gems are earned and spent.</summary>
public sealed class GemTextController : GemReadOut
{
    public required Label gemText;

    public override void UpdateUI(long gem) => gemText.Text = $"{gem:N0}";
}
