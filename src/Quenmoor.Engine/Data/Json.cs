using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Quenmoor.Engine.Data;

/// <summary>Compact JSON of plain records: members in declaration order, enumerations as integers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullItems } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>A missing member keeps its default. A null is refused wherever the record's type has none, in its lists too.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    /// <summary>
    /// The reader checks a member's own nullability but not that of its items, so a record that declares a list of non-null
    /// items would otherwise arrive holding nulls, and fail only when the game walks the list.
    /// </summary>
    private static void RefuseNullItems(JsonTypeInfo type)
    {
        var lists = type.Properties.Where(member => member.Get is not null && HoldsNonNullItems(member)).ToArray();
        if (lists.Length == 0)
            return;

        var earlier = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            earlier?.Invoke(record);
            foreach (var list in lists)
            {
                if (list.Get!(record) is IEnumerable items && items.Cast<object?>().Contains(null))
                    throw new JsonException($"Expected no null in {type.Type.Name}.{list.Name}.");
            }
        };
    }

    private static bool HoldsNonNullItems(JsonPropertyInfo member)
    {
        if (member.PropertyType == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(member.PropertyType))
            return false;

        var context = new NullabilityInfoContext();
        var declared = member.AttributeProvider switch
        {
            FieldInfo field => context.Create(field),
            PropertyInfo property => context.Create(property),
            _ => null,
        };
        var item = declared?.ElementType ?? (declared?.GenericTypeArguments is [var only] ? only : null);
        return item is { ReadState: NullabilityState.NotNull, Type.IsValueType: false };
    }
}
