namespace Quenmoor.Game.Core;

/// <summary>How the camera frames a whole subject beside a panel.</summary>
/// <param name="LookDown">How much higher than the front view the lowest view tried looks down from, in degrees.</param>
/// <param name="Room">How much larger than the subject the room round it is, so that it never touches the panel or an edge.</param>
public readonly record struct Framing(float LookDown, float Room)
{
    /// <summary>A thing that stands up, as a tent or a chair, seen from its front.</summary>
    public static Framing Thing { get; } = new(LookDown: 0, Room: 1.3f);

    /// <summary>
    /// A stretch of flat ground, as a site's: from low it would shrink to a sliver, and it may come nearer the edges, as the ground
    /// goes on beyond them.
    /// </summary>
    public static Framing Ground { get; } = new(LookDown: 30, Room: 1.1f);
}
