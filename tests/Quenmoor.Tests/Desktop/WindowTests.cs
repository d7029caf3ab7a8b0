using Quenmoor.Tests.Services;

namespace Quenmoor.Tests.Desktop;

/// <summary>Starts the real program on a virtual screen. Everything is waited for, so a slow machine only takes longer.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>A mean difference of colour, out of 255, that neither wind nor the hour's light could cause.</summary>
    private const double PlainChange = 25;

    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1);

    private readonly VirtualScreen screen = new();
    private readonly TemporaryFolder data = new();

    [Fact]
    public void A_click_walks_the_avatar_and_the_close_button_ends_the_game()
    {
        // A windowless rehearsal leaves a returning player's progress, and finds where the buttons are.
        using var rehearsal = TestGame.InCamp();
        var (path, grass) = (Player.OnScreen(new Vector3(0, 0, -1.2f)), Player.OnScreen(new Vector3(4, 0, -3)));
        rehearsal.Quit().Load().RunFor(seconds: 2);
        var play = Canvas.Current!.FindButton("Play button")!.ScreenRect.Centre;
        rehearsal.Quit();

        using var game = Start(rehearsal.Folder.Path);
        byte[] title = screen.Look();
        game.WaitUntil(() => AfterClick(play, () => Change(title, screen.Look()) > PlainChange), "the title gives way to the camp");
        game.WaitUntil(IsStill, "the camera comes to rest");

        // The camera follows the avatar, so once it has left the path, other ground shows just below it.
        byte[] earth = screen.LookAt(path);
        game.WaitUntil(() => AfterClick(grass, () => Change(earth, screen.LookAt(path)) > PlainChange), "the avatar walks off the path");

        screen.AskToClose("Quenmoor");
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_ends_the_game_in_order(string signal)
    {
        using var game = Start(data.Path);

        game.Signal(signal);

        Assert.Equal((0, ""), game.WaitForExit());
    }

    [SmallDiskFact]
    public void A_signal_while_the_disk_refuses_a_change_asks_first_and_ends_once_it_is_stored()
    {
        // A rehearsal leaves a camp whose donation grows, and finds where the buttons are.
        using var disk = SmallDisk.Mount(kilobytes: 16384);
        using var rehearsal = new TestGame { DataFolder = disk.Path }.Prepare(server => server.SetBalance(CurrencyIds.FP, 100_000));
        rehearsal.EnterCamp().Quit().Load().RunFor(seconds: 2);
        var play = Canvas.Current!.FindButton("Play button")!.ScreenRect.Centre;
        rehearsal.Player.Press("Play button");
        rehearsal.Scene.Find<QuitController>()!.window.Ask(lost: 1, isDiskFull: true, lostRewards: null, notedRewards: null);
        rehearsal.RunFor(seconds: 1);
        var tryAgain = Canvas.Current!.FindButton("Try again button")!.ScreenRect.Centre;
        rehearsal.Quit();

        using var game = Start(disk.Path);
        byte[] title = screen.Look();
        game.WaitUntil(() => AfterClick(play, () => Change(title, screen.Look()) > PlainChange), "the title gives way to the camp");
        game.WaitUntil(IsStill, "the camera comes to rest");

        disk.Fill();
        byte[] camp = screen.Look();
        game.Signal("TERM");
        game.WaitUntil(() => Change(camp, screen.Look()) > PlainChange, "the quit window dims the camp");
        Thread.Sleep(2 * Glance);
        Assert.False(game.HasExited);
        Assert.True(screen.Look().Distinct().Count() > 64, "The window went away.");

        // On a busy machine the window may still be growing, and so deaf to a click, when the first one comes.
        disk.Free();
        game.WaitUntil(() => AfterClick(tryAgain, () => game.HasExited), "Try again ends the game");
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Theory]
    [InlineData("DISPLAY", "", "--dev", "no display")]
    [InlineData("LANG", "C", "--size=1280x0", "--size")]
    [InlineData("LANG", "C", "--seed=many", "--seed")]
    [InlineData("LANG", "C", "--fullscreen", "--fullscreen")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string variable, string value, string option, string reason)
    {
        using var game = new GameProcess(new() { ["DISPLAY"] = screen.Display, [variable] = value }, "--data-dir", data.Path, option);

        var (code, errors) = game.WaitForExit();

        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("LANG", "C", "is damaged")]
    public void What_keeps_the_game_from_starting_is_also_shown_until_the_player_has_read_it(string variable, string value, string reason)
    {
        // The window is opened before the data folder, so without OpenGL 3.3 the damaged database is never reached.
        File.WriteAllBytes(data.PathOf(GameServices.ServicesFile), [.. Enumerable.Repeat((byte)0x5A, 8192)]);
        using var game = new GameProcess(new() { ["DISPLAY"] = screen.Display, [variable] = value }, "--data-dir", data.Path);

        // The screen is black until a window is drawn on it.
        game.WaitUntil(() => screen.Look().Any(channel => channel > 0), "the reason shows in a window");
        Thread.Sleep(Glance);
        screen.PressReturnOnTop();

        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    private static double Change(byte[] before, byte[] after) => before.Zip(after, (a, b) => Math.Abs(a - b)).Average();

    private bool AfterClick(Vector2 point, Func<bool> condition)
    {
        screen.Click(point);
        Thread.Sleep(Glance);
        return condition();
    }

    /// <summary>The grass always sways, so no change at all means that no frame was drawn.</summary>
    private bool IsStill()
    {
        byte[] before = screen.Look();
        Thread.Sleep(Glance);
        return Change(before, screen.Look()) is > 0 and < PlainChange / 4;
    }

    private GameProcess Start(string folder)
    {
        var game = new GameProcess(new() { ["DISPLAY"] = screen.Display }, "--data-dir", folder, "--seed", "1");
        try
        {
            game.WaitUntil(() => screen.Look().Distinct().Count() > 64, "a picture is drawn");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
