namespace Quenmoor.Game.Core;

// Views that show the whole of something beside a panel, from where nothing that stands round it hides part of it.
public sealed partial class OrbitCameraController
{
    private SceneObject? framedView;

    /// <summary>Follows the middle of a subject and holds the view on it from its clearest side, beginning from its front.</summary>
    /// <param name="room">The room it takes in its own frame, when that is more than what is shown of it.</param>
    public void Frame(SceneObject subject, Framing framing, Bounds? room = null)
    {
        var (bounds, place) = room is { } taken ? (taken, subject.WorldMatrix) : (ShownBounds(subject), Matrix4x4.Identity);
        var view = mainCamera.View;
        var lens = (view.FieldOfView, view.Aspect, CoveredWidth);
        var (side, distance) = ClearView.Find(bounds, place, subject.Rotation, StandingRound(subject), lens, Reach, framing);

        EndFraming();
        framedView = new SceneObject("Framed view") { Components = { new Offset() } };
        (subject.FindAbove<Site>()?.Object ?? subject).Add(framedView);
        (framedView.Position, framedView.Rotation) = (Vector3.Transform(bounds.Centre, place), side);
        SetCameraTarget(framedView.Get<Offset>());

        // Only the subject itself keeps from fading: the rest of its site may stand in the way.
        mainCamera.Subject = subject;
        SetFixedView(true);
        SetTargetDistance(distance);

        // A turn, so that it also takes over from one that a change began towards the avatar.
        TurnTo(initRotation);
    }

    /// <summary>Lets go of the framed view's marker; whoever takes the camera next sets its target.</summary>
    public void EndFraming()
    {
        framedView?.Destroy();
        framedView = null;
    }

    /// <summary>The box round the shown parts of something; round all of it while none is shown, as a part not yet built.</summary>
    private static Bounds ShownBounds(SceneObject thing)
    {
        var shown = thing.FindAll<MeshRenderer>().Where(renderer => renderer.Object.ActiveInHierarchy).Select(renderer => renderer.Bounds);
        return shown.Any() ? shown.Aggregate((all, one) => all.Including(one)) : Util.ComputeBounds(thing);
    }

    /// <summary>
    /// The solid shapes of whatever stands in the camp, the avatar's too, but for the subject and what holds it: each shape on its
    /// own, since the box round a whole tarp would take in the open ground under it. Canopies, lines and the slight things fixed
    /// to them turn see-through where they are in the way.
    /// </summary>
    private static List<Bounds> StandingRound(SceneObject subject)
    {
        var things = Scene.All<NavigationObstacle>().Select(obstacle => obstacle.Object);
        if (GameManager.Avatar is { } avatar)
            things = things.Append(avatar.Object);
        return [.. things.Distinct().Where(thing => !thing.Branch().Contains(subject) && !subject.Branch().Contains(thing))
            .SelectMany(thing => thing.FindAll<MeshRenderer>()).Where(renderer => renderer.Object.ActiveInHierarchy && !renderer.MayFade)
            .Select(renderer => renderer.Bounds)];
    }
}
