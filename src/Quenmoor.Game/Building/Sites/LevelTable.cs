using System.Globalization;

namespace Quenmoor.Game.Building;

/// <summary>
/// Reads comma-separated rows that begin with a level. A row that is too short or repeats a level is reported and skipped.
/// </summary>
public sealed class LevelTable(string name, TextReader reader, Action<Exception> report)
{
    private static readonly ItemCostCategory[] CostColumns = [ItemCostCategory.Gold, ItemCostCategory.Wood, ItemCostCategory.Stone];

    /// <summary>
    /// Rows of level, gold, wood and stone. A field that is no number adds nothing, and a row of such fields is left out.
    /// </summary>
    public void ReadCosts(Dictionary<int, List<SiteItemCost>> costs)
    {
        foreach (var (level, amounts) in Rows(CostColumns.Length))
        {
            List<SiteItemCost> price = [];
            for (int i = 0; i < CostColumns.Length; i++)
            {
                if (amounts[i] is { } amount)
                    price.Add(new(CostColumns[i], amount));
            }

            if (price.Count > 0)
                costs[level] = price;
        }
    }

    /// <summary>Rows of level and FP.</summary>
    public void ReadFPoints(Dictionary<int, int> points)
    {
        foreach (var (level, amounts) in Rows(columns: 1))
        {
            if (amounts[0] is { } amount)
                points[level] = amount;
        }
    }

    private static int? Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : null;

    private IEnumerable<(int Level, int?[] Amounts)> Rows(int columns)
    {
        HashSet<int> seen = [];
        while (reader.ReadLine() is { } line)
        {
            if (Array.ConvertAll(line.Split(','), Number) is not [{ } level, .. var amounts])
                continue;

            if (amounts.Length >= columns && seen.Add(level))
                yield return (level, amounts);
            else
                report(new InvalidDataException($"{name} has a malformed or repeated row: {line}"));
        }
    }
}
