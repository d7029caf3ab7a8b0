/*
 * Builds the ribbon with a star and the goal's text, and returns the MissionUI that sits on it and
 * holds both. No position is set here: BesideSidePanels is given the windows, and AboveViewfinder
 * the usual height of -116, which is 116 below the top edge.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The tutorial's present goal, on a honey-rimmed ribbon under the counters.</summary>
public static class QuestLineLayout
{
    public static MissionUI Build(Widget layer, Widget windows)
    {
        var goal = new BodyText { FontSize = 34, MaxWidth = 920, Align = Alignment.Start, Typeset = Theme.Emphasise };
        var line = new Panel("Quest line")
        {
            Anchor = Anchor.Top,
            Padding = new(20, 12, 36, 12),
            Radius = 40,
            BorderWidth = 5,
            BorderColour = Theme.Honey,
            IgnoresPointer = true,
            Children = { new Row { Spacing = Theme.Gap, Children = { new Icon("star", 54), goal } } },
            Components = { new BesideSidePanels(windows), new AboveViewfinder(usualHeight: -116) },
        };

        var quest = line.Add(new MissionUI { line = line, questText = goal });
        layer.Add(line);
        return quest;
    }
}
