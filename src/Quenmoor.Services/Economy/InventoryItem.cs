namespace Quenmoor.Services.Economy;

/// <summary>One thing that a player owns.</summary>
public record InventoryItem
{
    /// <summary>The id of this one owned copy.</summary>
    public string PlayersInventoryItemId { get; init; } = "";

    /// <summary>What kind of thing it is.</summary>
    public string InventoryItemId { get; init; } = "";

    /// <summary>A JSON object that the game keeps with the copy, or null.</summary>
    public string? InstanceData { get; init; }

    public DateTimeOffset Created { get; init; }

    public DateTimeOffset Modified { get; init; }
}
