using System.Text.RegularExpressions;

namespace Quenmoor.Playtest.Pictures;

/// <summary>Finds the sheets and the tour's stops, each of which is a class of this project.</summary>
internal static partial class Catalogue
{
    /// <summary>One of each class derived from <typeparamref name="T"/>, by name: CampDayStop is "camp-day".</summary>
    public static SortedDictionary<string, T> Of<T>(string suffix) => new(
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .ToDictionary(type => NameOf(type, suffix), type => (T)Activator.CreateInstance(type)!),
        StringComparer.Ordinal);

    private static string NameOf(Type type, string suffix) =>
        WordStart().Replace(Regex.Replace(type.Name, $"{suffix}$", ""), "-").ToLowerInvariant();

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordStart();
}
