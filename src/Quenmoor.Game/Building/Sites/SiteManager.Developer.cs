namespace Quenmoor.Game.Building;

// The developer panel's short cut to a finished camp.
public sealed partial class SiteManager
{
    /// <summary>Puts a preset on record as bought and at its top level; all but the stores also get every item of every part.</summary>
    internal static SitePresetSerialize RaiseToTopLevel(SitePreset preset)
    {
        var record = preset.ToSitePresetSerialize();
        (record.isPurchased, record.SiteLV) = (true, preset.TopLevel);
        if (preset.category != SiteCategory.Resource)
        {
            foreach (var part in record.SiteItemParents)
            {
                part.SelectedItemID = part.SiteItems[^1].SiteItemID;
                part.SiteItems.ForEach(item => item.isPurchased = true);
            }
        }

        Instance?.sitePresetSerializes[record.SitePresetID] = record;
        return record;
    }
}
