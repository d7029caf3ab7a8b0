namespace Quenmoor.Content.Layouts;

/// <summary>The player's face in a round cream frame.</summary>
public sealed class FaceButton : Button
{
    private const float RimWidth = 7;

    private static readonly Colour Backdrop = Colour.Hex(0xBFE3EE);

    public FaceButton(string name, float size) : base(name)
    {
        (Size, Colour, Radius, HasShadow, Padding) = (new Vector2(size), Theme.Cream, Round, true, new Edges(RimWidth));
        Add(new Card { Anchor = Anchor.Fill, Colour = Backdrop, Radius = Round, Children = { Face } });
    }

    public Picture Face { get; } = new() { Anchor = Anchor.Fill, Radius = Round };
}
