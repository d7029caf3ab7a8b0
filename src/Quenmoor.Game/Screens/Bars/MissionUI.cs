namespace Quenmoor.Game.Screens;

/// <summary>The quest line under the top bar. It shows exactly while it holds a text.</summary>
public sealed class MissionUI : Component
{
    private const float StepSmoothing = 12;

    public required Widget line;
    public required Label questText;

    /// <summary>How far the line moves across while a side panel is open.</summary>
    public float sideStep;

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

    protected override void Update()
    {
        float goal = GameManager.IsAnyState(GameState.SiteManage, GameState.SNS) ? sideStep : 0;
        if (MathF.Abs(goal - line.At.X) > 1)
            line.At = line.At with { X = float.Lerp(line.At.X, goal, Time.Easing(StepSmoothing)) };
    }
}
