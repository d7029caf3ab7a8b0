/*
 * Checks how a LevelTable turns comma-separated rows into dictionaries keyed by level, and that a
 * missing table is named in the error. Table joins the given lines and passes a callback that
 * gathers complaints in a list, so a field skipped quietly can be told from a reported row.
 */
using static Quenmoor.Game.Building.ItemCostCategory;

namespace Quenmoor.Tests.Game;

public sealed class LevelTableTests
{
    private readonly List<Exception> reports = [];

    [Fact]
    public void A_price_holds_the_fields_that_are_numbers()
    {
        Dictionary<int, List<SiteItemCost>> costs = [];
        // Spaces and a plus sign are accepted, empty fields are left out, and row 3 gets no key
        // because it holds no number after its level.
        Table("level,gold,wood,stone", "1,100,5,0", " 2 ,, +10,3", "3,x,,", "").ReadCosts(costs);

        Assert.Equal([1, 2], costs.Keys);
        Assert.Equal([new(Gold, 100), new(Wood, 5), new(Stone, 0)], costs[1]);
        Assert.Equal([new(Wood, 10), new(Stone, 3)], costs[2]);
        Assert.Empty(reports);
    }

    [Fact]
    public void Short_and_repeated_rows_are_reported_and_the_rest_is_read()
    {
        Dictionary<int, int> points = [];
        Table("level,fp", "3,many", "4,25", "4,99", "5", "5,30").ReadFPoints(points);

        // The first of two rows for level 4 wins, and "3,many" is dropped without a report.
        Assert.Equal(new() { [4] = 25, [5] = 30 }, points);
        Assert.Collection(reports, error => Assert.EndsWith("4,99", error.Message), error => Assert.EndsWith("5", error.Message));
    }

    [Fact]
    public void A_top_level_without_its_table_is_an_error_that_names_the_table()
    {
        var error = Assert.Throws<InvalidDataException>(() => SitePreset.TopLevelOf("Preset_Nowhere"));
        Assert.Contains("SitePreset/CSV/Preset_Nowhere.csv", error.Message);
    }

    private LevelTable Table(params string[] lines) => new("table.csv", new StringReader(string.Join("\r\n", lines)), reports.Add);
}
