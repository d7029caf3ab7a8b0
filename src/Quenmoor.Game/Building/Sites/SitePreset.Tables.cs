namespace Quenmoor.Game.Building;

// What each level costs and what it pays.
public sealed partial class SitePreset
{
    private const string TableFolder = "SitePreset/CSV/";

    private readonly Dictionary<int, List<SiteItemCost>> sitePresetLevelCosts = [];
    private readonly Dictionary<int, int> sitePresetLevelFPoint = [];

    /// <summary>The price of reaching a level, or none when the table has no such row.</summary>
    public List<SiteItemCost>? GetCosts(int level) => sitePresetLevelCosts.GetValueOrDefault(level);

    /// <summary>The FP paid for reaching a level.</summary>
    public int GetFPoint(int level) => sitePresetLevelFPoint.GetValueOrDefault(level);

    protected override void Wake()
    {
        ReadCSVDataCost();
        if (category != SiteCategory.Resource)
            ReadCSVDataFP();
    }

    private void ReadCSVDataCost() => ReadTable($"{TableFolder}{sitePresetID}.csv", table => table.ReadCosts(sitePresetLevelCosts));

    private void ReadCSVDataFP() => ReadTable($"{TableFolder}{sitePresetID}_FP.csv", table => table.ReadFPoints(sitePresetLevelFPoint));

    private static void ReadTable(string fileName, Action<LevelTable> read)
    {
        try
        {
            using var reader = GetStreamReader(fileName);
            read(new LevelTable(fileName, reader, Scene.Get<GameServices>().CrashReports.Report));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The rows read so far stay. A level without a row has no price and pays no FP.
        }
    }

    /// <summary>Unpacks a table into the data folder, over any earlier copy, and opens it there.</summary>
    private static StreamReader GetStreamReader(string fileName)
    {
        string copy = Scene.Get<GameServices>().Folder.PathOf(Path.GetFileName(fileName));
        SafeFile.Write(copy, File.ReadAllBytes(Assets.PathOf(fileName)));
        return new StreamReader(copy);
    }
}
