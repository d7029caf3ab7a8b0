namespace Quenmoor.Services.Economy;

/// <summary>A stretch of the inventory, oldest first. The next page begins after the last item of this one.</summary>
public sealed record InventoryPage(IReadOnlyList<InventoryItem> Items, bool HasNext);
