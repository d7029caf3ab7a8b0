using System.Globalization;

namespace Quenmoor.Game.Core;

/// <summary>Small operations that many features share.</summary>
public static partial class Util
{
    private static readonly Colour Insufficient = new(1, 0, 0);
    private static readonly Vector3 Luminance = new(0.2126f, 0.7152f, 0.0722f);

    /// <summary>Whole seconds since the start of 1970, UTC.</summary>
    public static int CurrentTimestamp => (int)Scene.Current.Get<TimeProvider>().GetUtcNow().ToUnixTimeSeconds();

    public static bool IsPointerOverUIObject(Vector2 touchPos) => Canvas.Current?.IsPointerOver(touchPos) ?? false;

    /// <summary>Reads "(x, y, z)", with or without the parentheses.</summary>
    /// <exception cref="FormatException">The text does not hold three numbers.</exception>
    public static Vector3 StringToVector3(string sVector)
    {
        string numbers = sVector is ['(', .. var inner, ')'] ? inner : sVector;
        return numbers.Split(',') is [var x, var y, var z, ..]
            ? new(Parse(x), Parse(y), Parse(z))
            : throw new FormatException($"Not a vector: {sVector}");

        static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation.Apply(point - pivot);

    /// <summary>The short form of an amount, cut and not rounded: 1999 is 1.9a, a million 1.0b.</summary>
    public static string GetNumericAlphabet(long value)
    {
        string digits = value.ToString(CultureInfo.InvariantCulture);
        int thousands = (digits.Length - 1) / 3;
        int lead = digits.Length - 3 * thousands;
        return thousands == 0 ? digits : $"{digits[..lead]}.{digits[lead]}{(char)('a' + thousands - 1)}";
    }

    public static string ColorString(string text, Colour color, bool bold)
    {
        return $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}>{(bold ? $"<b>{text}</b>" : text)}</color>";

        static string Hex(float channel) => $"{(byte)(channel * 255):X2}";
    }

    /// <summary>Marks an amount that the player cannot pay.</summary>
    public static string MarkInsufficiency(string text, bool isSufficient) =>
        isSufficient ? text : ColorString(text, Insufficient, bold: true);

    /// <summary>The box round everything drawn on and below an object; empty when nothing is.</summary>
    public static Bounds ComputeBounds(SceneObject sceneObject) => sceneObject.FindAll<MeshRenderer>()
        .Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((all, one) => all.Including(one));

    public static Sprite ConvertToGrayscale(Sprite original)
    {
        var source = original.Texture;
        byte[] pixels = source.Pixels.ToArray();
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
            pixels.AsSpan(i, 3).Fill((byte)MathF.Round(Vector3.Dot(Luminance, new(pixels[i], pixels[i + 1], pixels[i + 2]))));
        return (Sprite)new Texture(source.Width, source.Height, pixels)!;
    }

    /// <summary>Destroys an object so that its parent stops listing it at once.</summary>
    public static void SafeDestroy(SceneObject? sceneObject)
    {
        sceneObject?.Destroy();
        sceneObject?.SetParent(null, keepWorldPose: true);
    }
}
