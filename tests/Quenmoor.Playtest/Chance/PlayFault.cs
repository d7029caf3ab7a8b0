namespace Quenmoor.Playtest.Chance;

/// <summary>The game did something that no player should meet.</summary>
public sealed class PlayFault(string message) : Exception(message)
{
    public static void Unless(bool isWell, string message)
    {
        if (!isWell)
            throw new PlayFault(message);
    }
}
