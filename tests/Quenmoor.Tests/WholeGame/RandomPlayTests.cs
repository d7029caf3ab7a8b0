namespace Quenmoor.Tests.WholeGame;

/// <summary>A short round of what scripts/random-play.sh does at length.</summary>
public sealed class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(2, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_hands_break_nothing_and_never_leave_the_player_stuck(int seed)
    {
        if (RandomPlay.FindFault(seed, minutes: 2) is { } fault)
            Assert.Fail(fault);
    }
}
