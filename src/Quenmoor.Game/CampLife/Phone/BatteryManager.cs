namespace Quenmoor.Game.CampLife;

/// <summary>The phone's battery: it drains while the phone is open and charges while it is away. It starts full and is not saved.</summary>
public sealed class BatteryManager : Singleton<BatteryManager>
{
    /// <summary>The charge at which a run-down battery rests, and with which the phone does not switch on.</summary>
    public const float EmptyCharge = 1;

    public required float maxCapacity;

    /// <summary>Units a second.</summary>
    public required float chargeSpeed, phoneDrainSpeed;

    public float cameraNeedBattery = 20;

    private float battery;
    private BatteryState batteryState = BatteryState.Charging;
    private Action<float>? onBatteryChanged;
    private Action? onBatteryDead;

    public static float Battery => Instance!.battery;

    /// <summary>The charge as a share of the full one.</summary>
    public static float Share => Instance is { } manager ? Maths.Clamp01(manager.battery / manager.maxCapacity) : 1;

    public static BatteryState GetBatteryState() => Instance?.batteryState ?? BatteryState.Invalid;

    public static void SetBatteryState(BatteryState value) => Instance?.batteryState = value;

    /// <summary>Pays for one use of the camera, if the charge is enough.</summary>
    public static bool TryToActivateCamera()
    {
        if (Instance is not { } manager || manager.battery < manager.cameraNeedBattery)
            return false;

        // The tutorial needs a photo and never charges the battery, so it cannot spend the last use.
        if (!MainController.IsTutorial || manager.battery >= 2 * manager.cameraNeedBattery)
            manager.battery -= manager.cameraNeedBattery;
        return true;
    }

    public static void AddBatteryChangedListener(Action<float> call) => Instance?.onBatteryChanged += call;

    public static void RemoveBatteryChangedListener(Action<float> call) => Instance?.onBatteryChanged -= call;

    public static void AddBatteryDeadListener(Action call) => Instance?.onBatteryDead += call;

    public static void RemoveBatteryDeadListener(Action call) => Instance?.onBatteryDead -= call;

    protected override void Wake() => battery = maxCapacity;

    protected override void Update()
    {
        if (MainController.IsTutorial || MainController.IsPaused)
            return;

        if (batteryState == BatteryState.Using)
            Drain();
        else if (batteryState == BatteryState.Charging && battery < maxCapacity)
            SetCharge(MathF.Min(battery + Time.Delta * chargeSpeed, maxCapacity));
    }

    private void Drain()
    {
        if (battery == EmptyCharge)
            return;

        // A step that lands exactly on the mark is the end too, or the phone would stay on for ever.
        if (battery - Time.Delta * phoneDrainSpeed is > EmptyCharge and var left)
        {
            SetCharge(left);
            return;
        }

        battery = EmptyCharge;
        onBatteryChanged?.Invoke(0);
        onBatteryDead?.Invoke();
    }

    private void SetCharge(float charge)
    {
        battery = charge;
        onBatteryChanged?.Invoke(battery / maxCapacity);
    }
}
