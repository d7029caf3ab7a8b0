using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Quenmoor.Playtest;

/// <summary>
/// The real game on a temporary data folder, run by a fast clock and played by a scripted <see cref="Player"/>.
/// An exception inside the game fails the frame that raised it, unless <see cref="ExpectsErrors"/> is set.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly Func<GameOptions, GameOptions> adjust;
    private readonly Lazy<TemporaryFolder> folder = new();
    private CampGame? game;

    /// <summary>A game that has not started yet, so that progress and faults can be prepared.</summary>
    public TestGame(Func<GameOptions, GameOptions>? adjust = null)
    {
        this.adjust = adjust ?? (options => options);
        Player = new Player(this);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public TemporaryFolder Folder => folder.Value;

    /// <summary>The temporary folder, unless one that outlives the game is named.</summary>
    public string DataFolder { get => field ?? Folder.Path; init; }

    /// <summary>The player's time, through all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>A Wednesday morning; it moves on with the frames.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 6, 17, 10, 0, 0, TimeSpan.Zero));

    public ServiceFaults Faults { get; } = new();

    public Player Player { get; }

    public Scene Scene => game!.Scene;

    public float FrameRate { get; set; } = 60;

    public bool ExpectsErrors { get; set; }

    public List<Exception> Errors { get; } = [];

    /// <summary>Switches the developer's log on from the next start, and collects its lines.</summary>
    public List<string>? Log { get; init; }

    /// <summary>A new player's game, on its title screen.</summary>
    public static TestGame OnTitle(int seed = 1) => new TestGame(options => options with { Seed = seed }).Start();

    /// <summary>A game in free play, with the bars shown.</summary>
    public static TestGame InCamp(int seed = 1) => new TestGame(options => options with { Seed = seed }).EnterCamp();

    /// <summary>Starts the game on its folder and runs its first frame.</summary>
    public TestGame Start()
    {
        game = new CampGame(adjust(new GameOptions(ServiceOptions)
        {
            Seed = 1,
            Decorate = Decorate,
            Prepare = Observe,
        }));
        Step();
        return this;
    }

    /// <summary>Starts the game and goes from the title into free play.</summary>
    public TestGame EnterCamp()
    {
        Prepare(server => server
            .SaveUnlessSaved(AvatarInfo.SaveKey, Json.Write(new AvatarInfo(0, 0)))
            .SaveUnlessSaved(TutorialStep.SaveKey, Json.Write(new TutorialStep { stepID = TutorialSteps.End })));
        Load();
        Player.Press("Play button");
        RunUntil(() => GameManager.State == GameState.Main);
        RunFor(seconds: 0.5f);
        return this;
    }

    /// <summary>Starts the game and goes from the title into the tutorial, at the step that was saved.</summary>
    public TestGame EnterTutorial()
    {
        Load().Player.EnterTutorial();
        return this;
    }

    /// <summary>Whether the game may end after <see cref="AskToQuit"/>; see <see cref="CampGame.HasEnded"/>.</summary>
    public bool HasEnded => game?.HasEnded ?? true;

    /// <summary>Wishes to quit, as the window's close button or a signal does; the game asks first when the disk refused changes.</summary>
    public TestGame AskToQuit()
    {
        game?.RequestQuit();
        return this;
    }

    /// <summary>Ends the game in order, or as a power cut would; the folder stays for the next start.</summary>
    public TestGame Quit(bool suddenly = false)
    {
        if (!suddenly)
            game?.Close();
        game?.Dispose();
        game = null;
        return this;
    }

    public void Step()
    {
        Calendar.Advance(TimeSpan.FromSeconds(1 / FrameRate));
        Scene.Step(1 / FrameRate);
        if (Errors.Count > 0 && !ExpectsErrors)
            throw new AggregateException("The game reported an error.", Errors);
        Seconds += 1.0 / FrameRate;
        Stepped?.Invoke();
    }

    /// <summary>Runs for some seconds of the player's time, whether the game is paused or not.</summary>
    public void RunFor(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * FrameRate); frame++)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * FrameRate)
                throw new TimeoutException($"After {seconds} s, in {GameManager.State}, still waiting for: {what}");
            Step();
        }
    }

    public void Dispose()
    {
        Quit(suddenly: true);
        Folder.Dispose();
    }

    private void Observe(Scene scene)
    {
        scene.Failed += Errors.Add;
        if (Log is { } lines)
            scene.Provide(new LogOutput(lines.Add));
    }
}
