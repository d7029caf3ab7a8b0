/*
 * Adds the sky, land, rain, mist, sounds and tap cursor. The sky goes on the hub first, because
 * SeaMist takes it from there, as AddPhone does later.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddWorld()
    {
        hub.sky = root.Add(new SceneObject("Sky")).Add(new Sky());
        hub.navigationSurface = root.Add(Landscape.Create()).Get<NavigationSurface>()!;
        hub.rainParticleSystem = RainEffect.Create();
        root.Add(hub.rainParticleSystem.Object);
        root.Add(SeaMist.Create(hub.sky));
        root.Add(Soundscape.Create());

        // The rings hang under the cursor's object, which starts inactive.
        var rings = TapCursorEffect.Create();
        hub.cursor = new CursorController { cursorParticleSystem = rings };
        root.Add(new SceneObject("Tap cursor") { Active = false, Components = { hub.cursor }, Children = { rings.Object } });
    }
}
