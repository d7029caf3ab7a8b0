namespace Quenmoor.Content.Layouts;

/// <summary>The player's name, title and hearts, one above the other. It also keeps the face beside them up to date.</summary>
public sealed class ProfileLines : Column
{
    public ProfileLines(Picture face) : base("Profile lines")
    {
        var name = new NameText { Anchor = Anchor.Across, Size = new(0, 36) };
        var title = new Caption { Anchor = Anchor.Across, Size = new(0, 30), Align = Alignment.Start };
        var likes = new Caption { Grow = 1, Align = Alignment.Start, Colour = Theme.Text };
        var likeCount = likes.Add(new AnimatingScoreText { text = likes });
        Children.Add([name, title, new Row { Anchor = Anchor.Across, Spacing = 6, Children = { new Icon("heart", 30), likes } }]);
        Controller = Add(new ProfileController { title = title, userName = name, likeCount = likeCount, userImage = face });
    }

    public ProfileController Controller { get; }
}
