using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Tests.Game;

/// <summary>
/// Skip, clicked at every moment of the garbage step's first pick-up. The first piece in the bag opens a bag run, which hides
/// the button until the drone has taken the bag: a click that comes as it goes neither skips nor sends the avatar off.
/// </summary>
public sealed class GarbageStepSkipTests : TutorialTest
{
    /// <summary>How long a person holds a click.</summary>
    private const float PersonsClick = 0.1f;

    /// <summary>The icon flies unseen in the tutorial, for about half a second.</summary>
    private const int FramesIntoTheFlight = 4;

    private Garbage? piece;
    private int framesInTheBag;
    private float hiddenAt;

    public enum Moment
    {
        OnTheWay,
        AsItBends,
        WithThePieceInHand,
        HeldAsThePieceGoesIntoTheBag,
        JustAfterThePieceWentIntoTheBag,
        AsTheIconFlies,
        AsTheBagFills,
    }

    private static AvatarController Avatar => GameManager.Avatar!;

    [Theory]
    [InlineData(Moment.OnTheWay, true)]
    [InlineData(Moment.AsItBends, true)]
    [InlineData(Moment.WithThePieceInHand, true)]
    [InlineData(Moment.HeldAsThePieceGoesIntoTheBag, false)]
    [InlineData(Moment.JustAfterThePieceWentIntoTheBag, false)]
    [InlineData(Moment.AsTheIconFlies, false)]
    [InlineData(Moment.AsTheBagFills, false)]
    public void Skip_during_a_pick_up_ends_the_tutorial_or_waits_for_the_bag_run(Moment moment, bool skips)
    {
        ResumeAt(FillBag);
        Player.ReadDialogue();
        var skipButton = MainController.DialogueUI!.skipBtnObject;
        var skip = skipButton.ScreenRect.Centre;
        ChooseAPiece();

        // The pointer waits on the button, as a person's does while the avatar goes about its pick-up.
        Game.Scene.Input.MoveMouse(skip);
        Game.RunUntil(() => IsAt(moment), seconds: 10, what: $"the moment {moment}");
        List<Vector2> taps = [];
        Game.Scene.All<OrbitCameraController>().Single().clickEvent += taps.Add;
        float pressedAt = Time.RealNow;
        Player.ClickHold = moment == Moment.HeldAsThePieceGoesIntoTheBag ? 10 * PersonsClick : PersonsClick;
        Player.Click(skip);
        Player.ClickHold = 0;
        if (skips)
        {
            // The tutorial is over at the click; the pick-up runs to its end, and its piece opens a bag run of free play.
            Assert.False(MainController.IsTutorial);
            Game.RunUntil(() => GameManager.State == GameState.Garbage);
            Assert.Equal(GameState.Main, GameManager.PreviousState);
            Player.Press("Garbage button");
            Game.RunUntil(() => GameManager.State == GameState.Main);
            AssertFreePlay();
            return;
        }

        Assert.False(skipButton.Active || Player.CanPress("Skip button"));
        // Soon after the button went, a click on its place was meant for it. Later it is one on the camp.
        Assert.Equal(pressedAt - hiddenAt >= Canvas.VanishedWidgetSeconds, taps.Count > 0);
        Assert.Equal((FillBag, GameState.Garbage), (TutorialManager.Step!.stepID, GameManager.State));
        Assert.Contains("Tutorial3_1", Game.Server.Entries["TUTSTEP"]);

        Player.Pursue(FillBag);
        Player.Press("Skip button");
        AssertFreePlay();
    }

    private void ChooseAPiece()
    {
        Game.RunUntil(() => Game.Scene.All<Garbage>().Any(lying => lying is { IsStarted: true, IsPickable: true }));
        piece = Game.Scene.All<Garbage>().Where(lying => lying is { IsStarted: true, IsPickable: true })
            .MinBy(lying => Vector3.Distance(lying.Object.Position, Avatar.Object.Position))!;
        Player.ClickOn(piece.Object);
    }

    private bool IsAt(Moment moment)
    {
        bool isInHand = piece!.Object.Parent == Avatar.rightHandGrabPosition;
        if (MainController.DialogueUI!.skipBtnObject.Active)
            hiddenAt = Time.RealNow;
        bool isPickingUp = Avatar.CurrentState == ActionState.PickUp;
        return moment switch
        {
            Moment.OnTheWay => Avatar.IsAnyActionState(ActionState.Walk, ActionState.Run),
            Moment.AsItBends => isPickingUp && !isInHand,
            Moment.WithThePieceInHand or Moment.HeldAsThePieceGoesIntoTheBag => isPickingUp && isInHand,
            Moment.JustAfterThePieceWentIntoTheBag => GameManager.State == GameState.Garbage,
            Moment.AsTheIconFlies => GameManager.State == GameState.Garbage && framesInTheBag++ == FramesIntoTheFlight,
            _ => GarbageManager.LifetimeCount > 0,
        };
    }
}
