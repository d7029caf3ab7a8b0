/*
 * Builds the widgets of the mission window and returns the EventMissionUI component that is to run
 * it. Build asks Page for each tab's contents; Page pairs goals with the looks in Activities by
 * position, and MissionRow turns each pair into a tile. A tile carries its own EventMissionCell,
 * holding the goal and the widgets that show it, so Build wires up no rows. The frame, dimmer and
 * tabs come before the component, which takes them as fields, and the close button is bound after
 * it.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The mission window: a page of five rows for the day, and one for the week.</summary>
public static class MissionWindowLayout
{
    /// <summary>In the order of the missions on each page.</summary>
    private static readonly (string Icon, Colour Ground)[] Activities =
    [
        ("site", Theme.Mint), ("camera", Theme.Sky), ("fire", Theme.Butter), ("guitar", Theme.Lilac), ("paw", Theme.Peach),
    ];

    public static EventMissionUI Build(Widget layer)
    {
        var tabs = new GemTabs(
            (new TabButton("Daily tab", Theme.Words("label_daily"), "sun"), Page(MissionGoal.Daily)),
            (new TabButton("Weekly tab", Theme.Words("label_weekly"), "star"), Page(MissionGoal.Weekly)));
        var frame = new WindowFrame("Mission window", Theme.Words("label_bar_missions"), "missions") { Size = new(1080, 912) };
        frame.Body.Add(tabs);

        var dimmer = new Dimmer();
        var screen = layer.Add(new Widget("Missions") { Anchor = Anchor.Fill, Children = { dimmer, frame } });
        var window = screen.Add(new EventMissionUI { background = dimmer, window = frame, tabs = tabs.Strip });
        frame.CloseButton.Clicked = window.BackBtn;
        return window;
    }

    /// <summary>
    /// Zip stops at the shorter sequence, so a sixth goal would get no row until Activities had a
    /// sixth look. A page with a single goal uses the first look alone: the "site" drawing on mint.
    /// </summary>
    private static Column Page(IEnumerable<MissionGoal> goals) => new("Page")
    {
        Spacing = 0.75f * Theme.Gap,
        Children = { goals.Zip(Activities, (goal, look) => MissionRow(goal, look.Icon, look.Ground)) },
    };

    private static Tile MissionRow(MissionGoal goal, string icon, Colour ground)
    {
        var text = new BodyText { Anchor = Anchor.Across, Size = new(0, 40), Align = Alignment.Start, Wraps = false };
        var gauge = new GaugeBar { Anchor = Anchor.Across, Size = new(0, 20) };
        // The reward and the tick share one box of 116 by 60 in the row, so they take the same
        // place; the cell receives both.
        var reward = new Heading($"<sprite=3> {CloudManager.MissionGems}");
        var claimed = Badge.Tick();
        var claim = new MainButton($"Claim {goal.MissionID}", Theme.Words("label_take")) { Size = new(168, 76) };

        return new Tile(goal.MissionID)
        {
            Anchor = Anchor.Across,
            Grow = 1,
            Padding = new(14, 0, 18, 0),
            Children =
            {
                new Row
                {
                    Anchor = Anchor.Fill, Spacing = 1.25f * Theme.Gap,
                    Children =
                    {
                        new Thumbnail(94, new Icon(icon, 72)) { Colour = ground },
                        new Column { Grow = 1, Spacing = 8, Children = { text, gauge } },
                        new Widget("Reward") { Size = new(116, 60), Children = { reward, claimed } },
                        claim,
                    },
                },
            },
            Components =
            {
                new EventMissionCell
                {
                    goal = goal, missionText = text, progressGauge = gauge.Bar, button = claim, missionBtnText = claim.Label,
                    reward = reward, claimedMark = claimed,
                },
            },
        };
    }
}
