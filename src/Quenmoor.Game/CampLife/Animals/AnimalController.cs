namespace Quenmoor.Game.CampLife;

/// <summary>A visiting animal: it idles and wanders, comes when called, enjoys being petted, and leaves when sent away.</summary>
public sealed partial class AnimalController : Component
{
    public required string animalID;
    public string animalName = "";
    public AnimalLive liveEnv;
    public AnimalFoodCategory foodCategory;

    /// <summary>The EP to exceed for it to be unlocked, once every animal before it in the roster is.</summary>
    public long unlockEPPoint;

    /// <summary>How far it strays from where it arrived.</summary>
    public float wanderRange = 10;

    /// <summary>A walk ends this near its target.</summary>
    public float contingencyDistance = 1;

    public AnimalIdleState[] idleStates = [];
    public AnimalMoveState[] movementStates = [];
    public string touchAnimationTrigger = "";
    public string touchAnimationName = "";
    public required MeshRenderer animalRenderer;

    /// <summary>How near it comes to the avatar, or to the spot where it leaves. It follows again from twice as far.</summary>
    public required float heartPinDistance;

    private readonly Dictionary<AnimalState, Action> callbackDict = [];
    private Animator animator = null!;
    private NavigationAgent navigationAgent = null!;
    private float idleUpdateTime;

    public AnimalState CurrentState { get; private set; }

    public Vector3 RendererCenter => animalRenderer.Bounds.Centre;

    private bool IsLeaving => CurrentState is AnimalState.Unsummon or AnimalState.UnsummonDestroy;

    /// <summary>Stores the one callback of a state; none removes it.</summary>
    public void AddCallback(AnimalState state, Action? callback)
    {
        if (callback is null)
            callbackDict.Remove(state);
        else
            callbackDict[state] = callback;
    }

    /// <summary>A leaving animal cannot be called back: it is no longer a visitor, so nothing would send it away again.</summary>
    public void SetState(AnimalState state)
    {
        if (state == CurrentState || IsLeaving)
            return;

        CurrentState = state;
        switch (state)
        {
            case AnimalState.Idle when idleStates.Length > 0:
            case AnimalState.Wander when movementStates.Length == 0:
                BeginIdle();
                break;
            case AnimalState.Idle or AnimalState.Wander:
                BeginWander();
                break;
            case AnimalState.Touch:
                BeginTouch();
                break;
            case AnimalState.Chase:
                BeginChase();
                break;
            case AnimalState.ChaseStay:
                BeginIdle();
                break;
        }
    }

    protected override void Wake()
    {
        animator = Object.Get<Animator>()!;
        navigationAgent = Object.Get<NavigationAgent>()!;
        navigationAgent.area = liveEnv == AnimalLive.Sea ? Util.WaterArea : Util.WalkableArea;
    }

    protected override void Start() => currentPosition = Object.Position;

    protected override void Update()
    {
        if (MainController.IsPaused)
            return;

        WakeFromIdle();
        if (CurrentState == AnimalState.Wander)
            UpdateWander();
        if (CurrentState == AnimalState.Chase)
            UpdateChase();
        if (CurrentState == AnimalState.ChaseStay)
            UpdateChaseStay();
        if (CurrentState == AnimalState.Unsummon)
            UpdateUnsummon();
    }

    private void InvokeCallback(AnimalState state)
    {
        if (callbackDict.Remove(state, out var callback))
            callback();
    }

    private void BeginIdle()
    {
        var idle = idleStates.Length > 0 ? AnimalAIState.Draw(idleStates) : null;
        idleUpdateTime = Time.Now + Rng.Range(idle?.minStateTime ?? 0, idle?.maxStateTime ?? 0);
        Halt(idle);
    }

    private void WakeFromIdle()
    {
        if (CurrentState == AnimalState.Idle && Time.Now >= idleUpdateTime)
            SetState(AnimalState.Wander);
    }

    /// <summary>Switches on one state's animation bool, or none, and all others off.</summary>
    private void Animate(AnimalAIState? shown)
    {
        foreach (var state in idleStates)
            animator.SetBool(state.animationBool, false);
        foreach (var state in movementStates)
            animator.SetBool(state.animationBool, false);
        if (shown is not null)
            animator.SetBool(shown.animationBool, true);
    }
}
