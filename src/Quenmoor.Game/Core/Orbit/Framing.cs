namespace Quenmoor.Game.Core;

/// <summary>How the camera frames a whole subject beside a panel.</summary>
/// <param name="Raises">How much higher than the front view, in degrees, the camera may look down from, lowest first.</param>
/// <param name="Room">How much larger than the subject the room round it is, so that it never touches the panel or an edge.</param>
public sealed record Framing(IReadOnlyList<float> Raises, float Room)
{
    /// <summary>A thing that stands up, as a tent or a chair, seen from its front.</summary>
    public static Framing Thing { get; } = new(Raises: [0, 15, 30], Room: 1.3f);

    /// <summary>
    /// A stretch of flat ground, as a site's: from low it would shrink to a sliver, and from straight above it would read as a map,
    /// so it is rather seen from another side. It may come nearer the edges, as the ground goes on beyond them.
    /// </summary>
    public static Framing Ground { get; } = new(Raises: [30, 45], Room: 1.1f);
}
