/*
 * Adds the battery, the snapshot and phone windows and the capture controller, and leaves their
 * handles on the hub.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private PhoneLayout phone = null!;

    private void AddPhone()
    {
        managers.Add(new BatteryManager { maxCapacity = 100, chargeSpeed = 1, phoneDrainSpeed = 0.4f });

        var snapshot = new SnapshotLayout(screens.Windows);
        (hub.targetedUI, hub.cameraBattery) = (snapshot.Panel, snapshot.Battery);

        // The phone takes the sky that AddWorld puts on the hub, so AddWorld must run first.
        phone = new PhoneLayout(screens.Windows, hub.backBtnScreen!, hub.sky);
        hub.snsUI = phone.Phone;

        var flash = new Card("Flash") { Anchor = Anchor.Fill, Active = false };
        screens.Windows.Add(flash);
        managers.Add(new CaptureController { blockScreen = flash, canvasUI = snapshot.Viewfinder, targetCamera = hub.mainCamera });
    }
}
