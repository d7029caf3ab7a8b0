namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddWorld()
    {
        hub.sky = root.Add(new SceneObject("Sky")).Add(new Sky());

        // PENDING(Landscape.Create, RainEffect.Create, TapCursorEffect.Create): world replaces all of the following
        hub.navigationSurface = root.Add(new NavigationSurface { areas = Map.CreateAreas() });
        root.Add(new SceneObject { Layer = GameLayers.Ground, Components = { new GroundCollider { height = Map.SurfaceHeight } } });
        hub.rainParticleSystem = root.Add(new ParticleEffect { EmissionEnabled = false });
        hub.cursor = root.Add(new SceneObject("Cursor") { Active = false }).Add(new CursorController { cursorParticleSystem = new() });
    }
}
