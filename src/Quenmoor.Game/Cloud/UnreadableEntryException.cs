namespace Quenmoor.Game.Cloud;

/// <summary>A saved entry does not hold what its owner wrote there.</summary>
public sealed class UnreadableEntryException(string key, Exception cause) : Exception($"The saved entry \"{key}\" cannot be read.", cause)
{
    public string Key { get; } = key;
}
