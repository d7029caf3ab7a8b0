namespace Quenmoor.Tests.Desktop;

/// <summary>Starts the real program on a virtual screen. Everything is waited for, so a slow machine only takes longer.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly TemporaryFolder data = new();

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_game_draws_a_picture_and_ends_in_order(string ending)
    {
        using var game = Start(data.Path);

        if (ending == "close")
            screen.AskToClose("Quenmoor");
        else
            game.Signal(ending);

        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Theory]
    [InlineData("DISPLAY", "", "--dev", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "--dev", "OpenGL 3.3")]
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

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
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
