/*
 * Starts one game twice: the options callback reads the captured flag, so clearing it lets the
 * second start succeed on the same object.
 */
namespace Quenmoor.Tests.Content;

public class CampGameTests
{
    [Fact]
    public void A_start_that_fails_frees_the_thread_and_the_data_folder()
    {
        bool fails = true;
        using var game = new TestGame(options => fails ? options with { Prepare = _ => throw new InvalidDataException() } : options);
        Assert.Throws<InvalidDataException>(game.Start);

        fails = false;
        game.EnterCamp();
        Assert.Equal(GameState.Main, GameManager.State);
    }
}
