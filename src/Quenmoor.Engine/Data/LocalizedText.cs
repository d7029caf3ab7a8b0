using System.Globalization;

namespace Quenmoor.Engine.Data;

/// <summary>A key of the "Static Text" table. It reads as its text wherever a string is wanted.</summary>
public readonly record struct LocalizedText(string Key)
{
    public static implicit operator string(LocalizedText text) => text.ToString();

    public string Format(params ReadOnlySpan<object?> arguments) => string.Format(CultureInfo.CurrentCulture, ToString(), arguments);

    public override string ToString() => TextTable.StaticText[Key];
}
