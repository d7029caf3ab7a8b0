/*
 * Puts a RoundFace of the given size on a round cream button and exposes the picture inside it, so
 * that the owner can set the portrait.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The player's face, to be pressed.</summary>
public sealed class FaceButton : Button
{
    public FaceButton(string name, float size) : base(name)
    {
        var portrait = new RoundFace(size);
        (Colour, Radius, HasShadow, Face) = (Theme.Cream, Round, true, portrait.Face);
        Add(portrait);
    }

    public Picture Face { get; }
}
