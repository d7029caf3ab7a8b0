/*
 * Looks at one shared landscape from ten cameras, each given as an orbit round a point: a turn, a
 * tilt and a distance. Orbit turns these into an eye position, lifts the eye where the map demands
 * it and wraps the result in an exhibit.
 */
namespace Quenmoor.Playtest.Sheets;

/// <summary>The landscape from all round, low, high and far, where an edge of the world or a floating thing would show.</summary>
public sealed class LandscapeSheet : Sheet
{
    protected override int Columns => 2;

    protected override int CellWidth => 960;

    protected override int CellHeight => 540;

    protected override IEnumerable<Exhibit> Exhibits()
    {
        var landscape = Landscape.Create();
        return
        [
            Orbit("Camp", Vector3.Zero, yaw: 0, pitch: 27, distance: 12),
            Orbit("Towards the sea", Vector3.Zero, yaw: 180, pitch: 14, distance: 10),
            Orbit("Beach", Map.Beach.Centre, yaw: 300, pitch: 18, distance: 14),
            Orbit("Shore", new(2, 0, -16), yaw: 0, pitch: 27, distance: 12),
            Orbit("Bay", new(2, 0, -16), yaw: 175, pitch: 14, distance: 10),
            Orbit("Deck", Map.SeaDeck.Centre, yaw: 50, pitch: 25, distance: 16),
            Orbit("Glade", Map.Forest.Centre, yaw: 20, pitch: 27, distance: 12),
            Orbit("From above", Vector3.Zero, yaw: 0, pitch: 70, distance: 70),
            Orbit("From the sea", Vector3.Zero, yaw: 15, pitch: 7, distance: 70),
            Orbit("From the hills", Vector3.Zero, yaw: 150, pitch: 16, distance: 80),
        ];

        Exhibit Orbit(string name, Vector3 pivot, float yaw, float pitch, float distance)
        {
            pivot += Vector3.UnitY;
            // Steps back from the pivot against the turned forward direction. For Camp, pitch 27
            // and distance 12 put the eye about 10.7 units away on the level and 5.4 up.
            var eye = pivot - Rotations.Euler(pitch, yaw, 0).Apply(Vector3.UnitZ) * distance;
            // Only the height is raised, so a lifted eye looks down more steeply than the pitch
            // asks.
            eye.Y = Math.Max(eye.Y, Map.LowestCameraHeight(eye));
            return new Exhibit(name, landscape) { Outdoors = new(eye, pivot), Seconds = 0.4f };
        }
    }
}
