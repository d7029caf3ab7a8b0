/*
 * Opens the phone, moves the battery gauge between the top bar and the phone, and relays the
 * camera battery's duration and its dead event. The gauge is one widget that changes parent, so a
 * move to the phone lasts until BatteryUIToTop brings it back. Where a needed piece of interface
 * is not set, the call does nothing.
 */
namespace Quenmoor.Game.Core;

// The phone, the snapshot panel and their batteries.
public sealed partial class MainController
{
    public SnsUI? snsUI;
    public TargetedUI? targetedUI;
    public CameraBattery? cameraBattery;

    /// <summary>The battery gauge, which moves between the top bar and the phone.</summary>
    public Widget? topRightObjects;

    public static SnsUI? SnsUI => Instance?.snsUI;

    public static void ActivateSnsUI(bool isActive) => SnsUI?.OpenUI(isActive);

    public static void BatteryUIToSNS()
    {
        if (Instance is not { snsUI: { } phone, topRightObjects: { } gauge })
            return;

        gauge.SetParent(phone.batterySlot);
        // Zeroed once the slot is the parent, since a position kept from the top bar would not
        // suit it.
        gauge.At = Vector2.Zero;
    }

    public static void BatteryUIToTop()
    {
        if (TopUI is not { } top)
            return;

        Instance?.topRightObjects?.SetParent(top.Object);
        top.ResetBatteryPosition();
    }

    public static void BatteryUIOnOff(bool isActive) => Instance?.topRightObjects?.Active = isActive;

    public static void SetCameraBattery(float duration) => Instance?.cameraBattery?.SetCameraBattery(duration);

    public static void AddCameraBatteryDeadListener(Action call) => Instance?.cameraBattery?.onBatteryDead += call;

    public static void RemoveCameraBatteryDeadListener(Action call) => Instance?.cameraBattery?.onBatteryDead -= call;
}
