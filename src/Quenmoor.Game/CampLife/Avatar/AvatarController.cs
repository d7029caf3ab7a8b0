namespace Quenmoor.Game.CampLife;

/// <summary>The player's avatar: what it is doing, how that is animated, and what it holds.</summary>
public sealed partial class AvatarController : Component
{
    public string avatarID = "";
    public List<SiteItemCost> price = [];
    public required SceneObject rightHandGrabPosition;
    public required SceneObject leftHandGrabPosition;

    /// <summary>The visible model.</summary>
    public required SceneObject modeling;

    /// <summary>What the camera follows while the avatar sits.</summary>
    public required Offset restModeCamera;

    private readonly TransitionManager transitionManager = new();
    private Animator animator = null!;

    public ActionState CurrentState { get; private set; }

    public NavigationAgent NavigationAgent { get; private set; } = null!;

    public Offset RestModeCamera => restModeCamera;

    /// <summary>The bag, during a garbage run.</summary>
    public SceneObject? LeftHandTool { get; set; }

    public static SceneObject? InstantiateOnRightHand(Template? template) =>
        GameManager.Avatar is { } avatar ? template?.Create(avatar.rightHandGrabPosition) : null;

    public static SceneObject? InstantiateOnLeftHand(Template? template) =>
        GameManager.Avatar is { } avatar ? template?.Create(avatar.leftHandGrabPosition) : null;

    public bool IsAnyActionState(params ReadOnlySpan<ActionState> states) => states.Contains(CurrentState);

    public void NavigationAgentEnabled(bool isEnabled) => NavigationAgent.Enabled = isEnabled;

    /// <summary>Ends whatever the avatar was doing of its own accord. Steps queued for a build go on.</summary>
    public void BeginIdle()
    {
        HideTool();
        standingUp?.Stop();
        Interrupt(ActionState.Idle);
        (modeling.LocalPosition, modeling.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        SetAnimatorBool("isHoldBag", GameManager.IsWithin(GameState.Garbage));

        // A screen that opens in the middle of a drink must not leave the avatar unable to walk.
        NavigationAgentEnabled(true);
    }

    public void Idling() => BeginIdle();

    protected override void Wake()
    {
        NavigationAgent = Object.Get<NavigationAgent>()!;
        animator = Object.Find<Animator>()!;
    }

    protected override void Start()
    {
        MainController.AddClickListenerToCameraController(MoveToScreenPos);
        MainController.SetCameraTargetOffset(Object.Get<Offset>());
    }

    protected override void Update()
    {
        NotePress();
        if (MainController.IsPaused)
            return;

        if (transitionManager.HasTransitionToFinish)
            transitionManager.Update();
        else if (!GameManager.IsAnyState(GameState.SNS, GameState.SiteManage))
            WatchTheWay();
    }

    protected override void OnDestroy() => MainController.RemoveClickListenerToCameraController(MoveToScreenPos);

    /// <summary>Stands still in a new state, with no animation chosen yet.</summary>
    private void Enter(ActionState state)
    {
        CurrentState = state;
        ClearAnimatorBools();
        StopMoving();
    }

    /// <summary>Like <see cref="Enter"/>, and gives up the walk that was under way.</summary>
    private void Interrupt(ActionState state)
    {
        DropTappedSteps();
        (onArrival, tapAfterPickUp) = (null, null);
        MainController.HideCursor();
        Enter(state);
    }

    private void HideTool()
    {
        ItemShopController.HideTool();

        // The bag also outlasts a mode that is entered during the run; without it the drone would pay nothing.
        var kept = GameManager.IsWithin(GameState.Garbage) ? LeftHandTool : null;
        foreach (var held in rightHandGrabPosition.Children.Concat(leftHandGrabPosition.Children).Where(held => held != kept).ToList())
            held.Destroy();
    }

    private void SetAnimatorBool(string name, bool value)
    {
        if (animator.HasParameter(name))
            animator.SetBool(name, value);
    }

    private bool GetAnimatorBool(string name) => animator.HasParameter(name) && animator.GetBool(name);

    private void ClearAnimatorBools()
    {
        foreach (string name in animator.Parameters)
            animator.SetBool(name, false);
    }

    private bool FireTrigger(string name)
    {
        if (!animator.HasParameter(name))
            return false;

        animator.SetTrigger(name);
        return true;
    }
}
