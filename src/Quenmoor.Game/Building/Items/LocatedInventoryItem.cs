using System.Text.Json;

namespace Quenmoor.Game.Building;

/// <summary>An owned item together with its placement record.</summary>
public sealed record LocatedInventoryItem : InventoryItem
{
    /// <summary>A record that cannot be read is reported, and leaves the item owned and free to be placed again.</summary>
    public LocatedInventoryItem(InventoryItem item)
        : base(item)
    {
        try
        {
            var placement = string.IsNullOrEmpty(InstanceData) ? null : Json.Read<LocatedInstance>(InstanceData);
            if (placement is { isLocated: true })
                placement.ReadPose();
            LocatedInstance = placement;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            CrashReports.Report(new UnreadableEntryException(PlayersInventoryItemId, error));
        }
    }

    public LocatedInstance? LocatedInstance { get; set; }
}
