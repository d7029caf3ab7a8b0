/*
 * Sets up the tutorial from the dialogue scripts, with a goal marker that starts hidden at a fixed
 * spot on the ground.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddTutorial()
    {
        var holder = root.Add(new SceneObject("Tutorial"));
        var marker = holder.Add(GoalMarker.Create());
        (marker.LocalPosition, marker.Active) = (Map.OnGround(-2.8f, -1.6f), false);

        var tutorial = holder.Add(new Tutorial { eventList = DialogueScripts.ReadAll(), goal1 = marker, goal1Distance = GoalMarker.Reach });
        managers.Add(new TutorialManager { tutorial = tutorial });
    }
}
