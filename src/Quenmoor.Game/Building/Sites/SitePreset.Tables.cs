namespace Quenmoor.Game.Building;

// What each level costs and what it pays.
public sealed partial class SitePreset
{
    private const string TableFolder = "SitePreset/CSV/";

    private readonly Dictionary<int, List<SiteItemCost>> sitePresetLevelCosts = [];
    private readonly Dictionary<int, int> sitePresetLevelFPoint = [];

    /// <summary>The price of reaching a level, or none when the table has no such row.</summary>
    public List<SiteItemCost>? GetCosts(int level) => sitePresetLevelCosts.GetValueOrDefault(level);

    /// <summary>The last level of the cost table, which a site goes no higher than.</summary>
    public int TopLevel => sitePresetLevelCosts.Count > 0 ? sitePresetLevelCosts.Keys.Max() : TopLevelOf(sitePresetID);

    /// <summary>The FP paid for reaching a level.</summary>
    public int GetFPoint(int level) => sitePresetLevelFPoint.GetValueOrDefault(level);

    /// <summary>The last level of a preset's packed cost table, read without a scene.</summary>
    /// <exception cref="InvalidDataException">The table is missing or holds no level, so no site could be built from it.</exception>
    public static int TopLevelOf(string sitePresetID)
    {
        string fileName = CostTableOf(sitePresetID);
        var costs = new Dictionary<int, List<SiteItemCost>>();
        try
        {
            using var reader = new StreamReader(Assets.PathOf(fileName));

            // A malformed row is reported when a preset wakes and reads its own copy of the table.
            new LevelTable(fileName, reader, static _ => { }).ReadCosts(costs);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new InvalidDataException($"The cost table {fileName} cannot be read", error);
        }

        return costs.Count > 0 ? costs.Keys.Max() : throw new InvalidDataException($"The cost table {fileName} holds no level");
    }

    protected override void Wake()
    {
        ReadCSVDataCost();
        if (category != SiteCategory.Resource)
            ReadCSVDataFP();
    }

    private static string CostTableOf(string sitePresetID) => $"{TableFolder}{sitePresetID}.csv";

    private void ReadCSVDataCost() => ReadTable(CostTableOf(sitePresetID), table => table.ReadCosts(sitePresetLevelCosts));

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
