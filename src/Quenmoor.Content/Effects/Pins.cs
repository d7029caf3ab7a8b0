namespace Quenmoor.Content.Effects;

/// <summary>The four pins. A pin is placed at the middle of the thing it marks, and holds its badge up from there.</summary>
public static class Pins
{
    /// <summary>From the middle of something on the ground up to the badge's point.</summary>
    private const float OverPiece = 0.14f;

    /// <summary>Clears the tallest animal's ears, so that a tap on the pin never lands on the animal.</summary>
    private const float OverAnimal = 0.5f;

    public static Template<PinWoodController> Wood => Of<PinWoodController>("Wood pin", PinModels.Wood, OverPiece);

    public static Template<PinStoneController> Stone => Of<PinStoneController>("Stone pin", PinModels.Stone, OverPiece);

    public static Template<PinWasteController> Waste => Of<PinWasteController>("Waste pin", PinModels.Waste, OverPiece);

    public static Template<PinHeartController> Heart => Of<PinHeartController>("Heart pin", PinModels.Heart, OverAnimal);

    private static Template<T> Of<T>(string name, Mesh mesh, float clearance) where T : PinController, new() => new(() =>
    {
        var badge = new SceneObject("Badge")
        {
            Components = { new MeshRenderer(mesh) { Material = new() { Kind = MaterialKind.Unlit }, CastsShadow = false } },
        };
        var target = new SphereCollider();
        return new SceneObject(name)
        {
            Layer = GameLayers.Pin,
            Components = { new T { jumpHeight = 0.16f }, target, new PinSizer { badge = badge, target = target, clearance = clearance } },
            Children = { badge },
        };
    });
}
