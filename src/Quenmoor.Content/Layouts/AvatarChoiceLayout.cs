/*
 * Builds the screen on which the player picks a face, a skin and a name, and wires it to
 * AvatarChoiceUI, which does the work. Build makes the widgets first, hands them to the screen
 * component, then points the buttons at that component's methods, and last adds the whole to the
 * layer, inactive. Swatches and rows of faces are not built here but passed as templates, for the
 * screen to fill its row and its list with. NamePanel holds the widgets for changing the name.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The preview on the left, with the name above and the skins below it, and the grid of faces on the right.</summary>
public static class AvatarChoiceLayout
{
    /// <summary>
    /// Used both as the width of the panel on the right and as the preview's right margin, so the
    /// two meet without overlapping.
    /// </summary>
    private const float SideWidth = 660;
    /// <summary>
    /// Also the list's bottom margin, which keeps the last faces clear of the button.
    /// </summary>
    private const float ConfirmHeight = 96;
    /// <summary>
    /// Sets how many cells FaceRow makes, how wide FaceCell makes them, and what the screen is told
    /// through numberOfCellsPerRow. These have to agree, or faces would be left out or cells left
    /// over.
    /// </summary>
    private const int FacesPerRow = 2;

    /// <summary>The most letters that the account service keeps.</summary>
    private const int LongestName = 50;

    public static AvatarChoiceUI Build(Widget layer, PreviewStage stage, Sky sky)
    {
        var name = new NameText { FontSize = Theme.HeadingSize, MaxWidth = 620 };
        var rename = new RoundButton("Rename button", "pencil", 64, Theme.Blue);
        var swatches = new Row { Spacing = Theme.Gap };
        var exit = new RoundButton("Close button", "back")
        {
            Anchor = Anchor.TopLeft,
            At = new(Theme.Inset, -Theme.Inset),
            HasShadow = true,
            Components = { new BackKey() },
        };
        var preview = new Picture { Anchor = Anchor.Fill, Margin = new(0, 0, SideWidth, 0) };
        preview.Children.Add(
        [
            Floating(Anchor.Top, -Theme.Inset, new(36, 12, 12, 12), new Row { Spacing = Theme.Gap * 1.5f, Children = { name, rename } }),
            Floating(Anchor.Bottom, Theme.Inset, new(Theme.Gap), swatches),
            exit,
        ]);

        var faces = new RecyclingList("Faces") { Anchor = Anchor.Fill, Margin = new(0, 72, 0, ConfirmHeight) };
        var confirm = new MainButton("Confirm button")
        {
            Anchor = Anchor.BottomEdge,
            Size = new(0, ConfirmHeight),
            Margin = new(Theme.Gap / 2, 0),
        };
        confirm.Label.FontSize = Theme.HeadingSize;
        PriceText.Dress(confirm.Label);
        var heading = new Heading(Theme.Words("label_choose_avatar")) { Anchor = Anchor.TopEdge, Size = new(0, 52) };
        var side = new Panel("Choices")
        {
            Anchor = Anchor.RightEdge,
            Size = new(SideWidth, 0),
            Radius = 0,
            Children = { new Widget { Anchor = Anchor.Across, Size = new(0, 996), Children = { heading, faces, confirm } } },
        };

        var naming = new NamePanel();
        // Has to come after the widgets it refers to and before the handlers below, which are its
        // own methods. The skin numbers are positions in Camper.SkinTones, the same numbers that
        // Faces gives its sprites.
        var screen = new AvatarChoiceUI
        {
            exitButton = exit,
            sky = sky,
            avatarChoiceCamera = stage,
            avatarCamera = stage.Camera,
            avatars = [.. stage.Figures],
            uiRawImage = preview,
            avatarSprites = [.. Faces()],
            skinColor = [.. Camper.SkinTones.Select((tone, skin) => new SkinColor(skin, tone))],
            colorListParent = swatches,
            skinColorCellViewTemplate = new(Swatch),
            faceScroller = faces,
            faceCellViewTemplate = new(FaceRow),
            numberOfCellsPerRow = FacesPerRow,
            confirmBtn = confirm,
            confirmBtnText = confirm.Label,
            playerName = name,
            playerNameUI = naming,
            nameInputField = naming.Input,
        };
        (confirm.Clicked, exit.Clicked, rename.Clicked) = (screen.OnAvatarConfirmed, screen.CloseAvatarUI, screen.ChangeName);
        // Submitting the text field does the same as pressing the save button.
        naming.Save.Clicked = naming.Input.Submitted = screen.OnNameConfirmed;
        // Letting go on the dimmed area round the window closes it just as its close button does.
        naming.Frame.CloseButton.Clicked = naming.Dimmer.Released = screen.CloseNamePanel;
        // Starts inactive, so it stays out of sight until something activates it. The children run
        // from back to front: the backdrop comes first and the name panel last, over the rest.
        layer.Add(new Widget("Avatar choice")
        {
            Active = false,
            Anchor = Anchor.Fill,
            BlocksPointer = true,
            Children = { new Picture(Sprite.Icon("backdrop")) { Anchor = Anchor.Fill, Fit = PictureFit.Cover }, preview, side, naming },
            Components = { screen },
        });
        return screen;
    }

    /// <summary>
    /// One sprite for each pair of avatar and skin, with the skins of one avatar next to each
    /// other. With three skins, avatar 1 in skin 2 would be at 1 * 3 + 2 = 5. Both IDs are
    /// positions in Camper's lists, so reordering those changes what an ID means.
    /// </summary>
    private static IEnumerable<AvatarSprite> Faces() =>
        from avatar in Enumerable.Range(0, Camper.All.Count)
        from skin in Enumerable.Range(0, Camper.SkinTones.Count)
        select new AvatarSprite { avatarID = avatar, skinID = skin, faceSprite = Camper.All[avatar].Face(skin) };

    /// <summary>
    /// Positive y is up, so a panel at the top needs a negative offset to come inwards and one at
    /// the bottom a positive offset.
    /// </summary>
    private static Panel Floating(Anchor anchor, float y, Edges padding, Widget content) =>
        new() { Anchor = anchor, At = new(0, y), Radius = Card.Round, Padding = padding, Children = { content } };

    /// <summary>
    /// The button is 92 wide and the tone on it 72, which leaves a rim of 10 all round. The rim is
    /// the button's own background, so the selected colour shows as a ring and the skin tone stays
    /// as it is.
    /// </summary>
    private static Widget Swatch()
    {
        // Lets the pointer through, since it covers most of the button that has to receive the
        // press.
        var tone = new Card { Size = new(72), Radius = Card.Round, BlocksPointer = false, BorderWidth = 4, BorderColour = Theme.Paper };
        var button = new Button { Size = new(92), Radius = Card.Round, Children = { tone } };
        button.Add(new SkinColorCellView
        {
            backgroundImage = button,
            colorImage = tone,
            selectedColor = Theme.Green,
            unSelectedColor = Theme.Oat,
        });
        return button;
    }

    private static Widget FaceRow()
    {
        // Held in an array because it is used twice below. A lazy query would run FaceCell again
        // for the second use, and the view would then hold cells that are not the ones on screen.
        FaceRowCellView[] cells = [.. Enumerable.Range(0, FacesPerRow).Select(FaceCell)];
        return new Widget("Faces")
        {
            Anchor = Anchor.Fill,
            Children = { cells.Select(cell => cell.Object) },
            Components = { new FaceCellView { rowCellViews = cells } },
        };
    }

    private static FaceRowCellView FaceCell(int column)
    {
        // The bottom margin keeps the face off the button's lip.
        var face = new Picture { Anchor = Anchor.Fill, Margin = new(0, 8, 0, Theme.Lip) };
        var padlock = Badge.Padlock();
        (padlock.Anchor, padlock.At) = (Anchor.BottomRight, new Vector2(-10, 16));
        // Each cell takes an equal share of the row's width: with two columns, 0 to 0.5 and 0.5 to
        // 1. The cast matters, as whole-number division would turn 1 / 2 into 0. Half a gap on
        // either side adds up to one full gap between neighbours.
        var button = new Button
        {
            Anchor = new(new((float)column / FacesPerRow, 0), new((column + 1f) / FacesPerRow, 1)),
            Margin = new(Theme.Gap / 2, 0, Theme.Gap / 2, Theme.Gap),
            Radius = Theme.TileRadius,
            Lip = Theme.Lip,
            Children = { face, padlock },
        };
        // Returns the component and not the button, because FaceRow needs the views for its
        // FaceCellView and can reach each button through Object.
        return button.Add(new FaceRowCellView
        {
            backgroundImage = button,
            faceImage = face,
            lockObject = padlock,
            selectedColor = Theme.Honey,
            unSelectedColor = Theme.Oat,
        });
    }

    private sealed class NamePanel : Widget
    {
        /// <summary>
        /// The properties below have initialisers, which C# runs before this body, so the frame,
        /// the input and the button already exist when they are put together here.
        /// </summary>
        public NamePanel() : base("Name panel")
        {
            Anchor = Anchor.Fill;
            var rules = new Caption(Theme.Words("label_name_rules")) { Anchor = Anchor.Across };
            Frame.Body.Children.Add([Input, rules, Save]);
            Children.Add([Dimmer, Frame]);
        }

        public Dimmer Dimmer { get; } = new();

        public WindowFrame Frame { get; } =
            new("Name", Theme.Words("label_your_name"), "pencil") { At = new(0, -90), Size = new(820, 440) };

        /// <summary>
        /// Stops the typing at the limit, so a name too long to be kept cannot be entered here.
        /// </summary>
        public TextField Input { get; } = new("Name input") { Anchor = Anchor.TopEdge, MaxLength = LongestName };

        public MainButton Save { get; } =
            new("Save name button", Theme.Words("label_save_name"), "check")
            {
                Anchor = Anchor.Bottom,
                Size = new(300, Theme.ButtonHeight),
            };
    }
}
