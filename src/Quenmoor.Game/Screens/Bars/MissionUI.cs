namespace Quenmoor.Game.Screens;

/// <summary>The quest line under the top bar. It shows exactly while it holds a text.</summary>
public sealed class MissionUI : Component
{
    public required Widget line;
    public required Label questText;

    public bool HasText => questText.Text.Length > 0;

    public bool HasNoText => !HasText;

    public void SetMissionText(string mission)
    {
        if (mission.Length == 0 || mission == questText.Text)
            return;

        questText.Text = mission;
        line.Active = true;
        line.PopIn();
    }

    public void CloseMissionText() => (questText.Text, line.Active) = ("", false);

    protected override void Start() => line.Active = HasText;
}
