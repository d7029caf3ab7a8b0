/*
 * Lays out the feed page as a recycling list and an invitation, and supplies the template from
 * which a post is built. The phone layout hands List, Post and Invitation to SnsUI, so the page
 * itself neither fills the list nor chooses between the two. The list as a whole is scaled down,
 * so sizes inside a post are in units before scaling.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The phone's first page: the photos as instant prints, or an invitation to take the first.</summary>
public sealed class FeedPage : Widget
{
    /// <summary>A post is laid out large, and shown so that a whole one fits the page with a glimpse of the next.</summary>
    private const float PostScale = 0.74f;

    /// <summary>
    /// A post is 656 + 2 × 22 = 700 wide, which at a scale of 0.74 shows as 518 on a page 572 wide.
    /// </summary>
    private const float PhotoSide = 656;
    private const float Border = 22;

    public FeedPage() : base("Feed page") => Children.Add([List, Invitation]);

    public static Template<SnsCellView> Post { get; } = new(BuildPost);

    /// <summary>
    /// Dividing the size by the scale cancels the scaling, so the list covers the page exactly: 572
    /// / 0.74 is about 773, and 773 × 0.74 is 572 again.
    /// </summary>
    public RecyclingList List { get; } = new("Feed")
    {
        Anchor = Anchor.Centre,
        Size = PhoneLayout.PageSize / PostScale,
        LocalScale = new Vector3(PostScale),
        Padding = new(0, 8, 0, 0),
    };

    public Widget Invitation { get; } = new Column("Invitation")
    {
        Spacing = Theme.Gap,
        Children =
        {
            new Icon("photo", 190),
            new Heading(Theme.Words("label_feed_empty")),
            new BodyText(Theme.Words("label_feed_invitation")) { Size = new(440, 0), Colour = Theme.SoftText },
        },
    };

    private static Widget BuildPost()
    {
        var photo = new Picture { Anchor = Anchor.Fill, Radius = 14 };
        var placeholder = new Column
        {
            Spacing = Theme.Gap,
            Children = { new Icon("photo", 220) { Alpha = 0.55f }, new Caption(Theme.Words("label_photo_missing")) { FontSize = 38 } },
        };
        var face = new RoundFace(86);
        var name = new NameText { Grow = 1, FontSize = 38 };
        var likes = new Heading { FontSize = 40, MaxWidth = 170 };
        var save = new RoundButton("Save photo button", "save", 76, Theme.Blue);
        var view = new SnsCellView
        {
            cellImage = photo,
            placeholder = placeholder,
            userImage = face.Face,
            userName = name,
            likeCount = likes,
        };
        // The handler belongs to the view made in this same call, so a post's button acts on its
        // own post.
        save.Clicked = view.OnPictureDownloadPressed;
        // The tile is one Theme.Gap shorter than SnsUI.PostHeight and hangs from the top, which
        // leaves the gap free below it. In the well the photo follows the placeholder, so it lies
        // over it.
        return new Tile("Post")
        {
            Anchor = Anchor.Top,
            Size = new(PhotoSide + 2 * Border, SnsUI.PostHeight - Theme.Gap),
            Padding = new(Border, Border, Border, 0),
            Radius = 32,
            BorderWidth = 4,
            Children =
            {
                new Well { Anchor = Anchor.Top, Size = new(PhotoSide), Radius = 14, Children = { placeholder, photo } },
                new Row
                {
                    Anchor = Anchor.BottomEdge, Size = new(0, 116), Spacing = 14,
                    Children = { face, name, new Icon("heart", 50), likes, save },
                },
            },
            Components = { view },
        };
    }
}
