/*
 * Nests the picture in two discs, the outer one's padding forming the rim: 5.5 wide at size 100.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The player's face in a round cream frame.</summary>
public sealed class RoundFace : Card
{
    private const float RimShare = 0.055f;

    public RoundFace(float size) : base("Face")
    {
        (Size, Colour, Radius, Padding, BlocksPointer) = (new Vector2(size), Theme.Cream, Round, new Edges(size * RimShare), false);
        Add(new Card { Anchor = Anchor.Fill, Colour = Theme.Sky, Radius = Round, BlocksPointer = false, Children = { Face } });
    }

    /// <summary>
    /// Initialised before the constructor body runs, which adds it as a child.
    /// </summary>
    public Picture Face { get; } = new() { Anchor = Anchor.Fill, Radius = Round };
}
