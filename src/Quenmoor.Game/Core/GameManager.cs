namespace Quenmoor.Game.Core;

/// <summary>Knows which mode the game is in. Entering a mode pushes the current state, and leaving it pops back.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public bool enableLog = true;
    public GameState state = GameState.Title;

    private Stack<GameState> stateStack = new();
    private Logger? logger;

    public static GameState State => Instance!.state;

    public static GameState PreviousState => Instance?.stateStack is { Count: > 0 } stack ? stack.Peek() : GameState.Invalid;

    public static bool IsAnyState(params ReadOnlySpan<GameState> states) => Instance is { } manager && states.Contains(manager.state);

    /// <summary>Whether a mode is the current one, or waits below it to be returned to.</summary>
    public static bool IsWithin(GameState mode) => Instance is { } manager && (manager.state == mode || manager.stateStack.Contains(mode));

    public static void SetGameState(GameState newState, bool ignoreIfSame = true)
    {
        if (Instance is not { } manager || (ignoreIfSame && newState == manager.state))
            return;

        manager.stateStack.Push(manager.state);
        manager.Enter(newState, "(Save) ");
    }

    /// <summary>Returns to the state that the mode was entered from; the default only counts when there is none.</summary>
    public static GameState RestoreGameState(GameState defaultState, bool ignoreIfSame = true)
    {
        if (Instance is not { } manager)
            return GameState.Invalid;

        while (manager.stateStack.TryPop(out var earlier))
        {
            if (!ignoreIfSame || earlier != manager.state)
                return manager.Enter(earlier, "(Restore) ");
        }

        return manager.Enter(defaultState, "(Restore) ");
    }

    /// <summary>
    /// Leaves one particular mode, even if another has been entered on top of it meanwhile;
    /// false, and no change, when the game is not within that mode.
    /// </summary>
    public static bool LeaveState(GameState mode)
    {
        if (!IsWithin(mode))
            return false;

        if (State == mode)
            RestoreGameState(MainController.PlayState);
        else
            Instance!.stateStack = new(Instance.stateStack.Where(earlier => earlier != mode).Reverse());
        return true;
    }

    protected override void Wake() => logger = Logger.GetLogger(nameof(GameManager), () => enableLog);

    private GameState Enter(GameState next, string how)
    {
        logger?.Log($"{logger.Highlight(how, new Colour(0, 1, 1))}{state} to {next}");
        return state = next;
    }
}
