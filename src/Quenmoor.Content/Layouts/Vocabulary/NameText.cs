namespace Quenmoor.Content.Layouts;

/// <summary>A name that the player wrote: never read as tags, and cut short before it would become tiny.</summary>
public sealed class NameText : BodyText
{
    public NameText() => (Align, Wraps, ReadsTags, Elides) = (Alignment.Start, false, false, true);
}
