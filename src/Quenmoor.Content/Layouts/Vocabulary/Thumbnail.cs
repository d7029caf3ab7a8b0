namespace Quenmoor.Content.Layouts;

/// <summary>The small square picture that leads a row.</summary>
public sealed class Thumbnail : Well
{
    public Thumbnail(float size, Widget picture) : base("Thumbnail")
    {
        (Size, Radius) = (new Vector2(size), Theme.PictureRadius);
        Add(picture);
    }
}
