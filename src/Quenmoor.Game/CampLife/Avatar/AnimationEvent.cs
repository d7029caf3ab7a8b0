/*
 * Passes the named events of the Animator to the AvatarController found above this object. Wake
 * looks up both and subscribes, then Relay picks the method by the event's name; without a
 * controller an event does nothing.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>Sits on the avatar's model and turns the moments of its animations into the game's actions.</summary>
public sealed class AnimationEvent : Component
{
    private AvatarController? avatar;

    protected override void Wake()
    {
        avatar = Object.FindAbove<AvatarController>();
        Object.Find<Animator>()?.EventRaised += Relay;
    }

    private void Relay(string name, int index)
    {
        // A name with no case here is dropped silently. PickItem and Strike alone pass the index
        // on.
        switch (name)
        {
            case "PickItem":
                avatar?.PickItem(index);
                break;
            case "Strike":
                avatar?.Strike(index);
                break;
            case "PickUp":
                avatar?.PickUp();
                break;
            case "EndPickUp":
                avatar?.EndPickUp();
                break;
            case "Put":
                avatar?.Put();
                break;
            case "StartDrinking":
                avatar?.TakeOutKuksa();
                break;
            case "EndDrinking":
                avatar?.EndDrinking();
                break;
        }
    }
}
