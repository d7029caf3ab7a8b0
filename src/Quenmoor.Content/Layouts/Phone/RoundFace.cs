namespace Quenmoor.Content.Layouts;

/// <summary>The player's face in a round frame, where there is nothing to press.</summary>
public sealed class RoundFace : Card
{
    public RoundFace(float size) : base("Face")
    {
        (Size, Colour, Radius, Padding) = (new Vector2(size), Theme.Honey, Round, new Edges(5));
        Add(new Card { Anchor = Anchor.Fill, Colour = Theme.Cream, Radius = Round, Children = { Face } });
    }

    public Picture Face { get; } = new() { Anchor = Anchor.Fill, Radius = Round };
}
