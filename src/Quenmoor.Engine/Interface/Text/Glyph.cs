using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>A character as one typeface draws it. The advance is in ems.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
