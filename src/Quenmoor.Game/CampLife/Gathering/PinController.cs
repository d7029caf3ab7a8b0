namespace Quenmoor.Game.CampLife;

/// <summary>A marker that bobs over something the player can tap, and always faces the camera.</summary>
public class PinController : Component
{
    private const float JumpTime = 0.35f;

    public float jumpHeight = 0.5f;

    public void StartBounce()
    {
        // Measured from the carrier, so that the pin keeps its height over an animal that walks uphill.
        var carrier = Object.Parent!;
        float rest = Object.Position.Y - carrier.Position.Y;
        Tween.Value(Object, rest, rest + jumpHeight, JumpTime, y => Object.Position = Object.Position with { Y = carrier.Position.Y + y })
            .PingPong();
    }

    protected override void AfterUpdate()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = Rotations.Look(-camera.Object.Forward);
    }
}

public sealed class PinWoodController : PinController;

public sealed class PinStoneController : PinController;

public sealed class PinWasteController : PinController;

public sealed class PinHeartController : PinController;
