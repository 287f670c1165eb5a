/*
 * Holds a colour as four floats, with the ways to parse, tint, blend, fade and print it. The
 * constructor does not clamp, so parts may leave the range from 0 to 1 until ToHex limits them.
 */
namespace Flintmere.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each part from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.02f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Each cast keeps the lowest eight bits: 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Color FromRgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits]
            || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // Eight digits end in alpha, which the shift drops from the rgb: "#ff000080" is red with
        // alpha 128/255.
        color = digits.Length == 6 ? FromRgb(value) : FromRgb(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(Scalar.Lerp(a.R, b.R, t), Scalar.Lerp(a.G, b.G, t), Scalar.Lerp(a.B, b.B, t), Scalar.Lerp(a.A, b.A, t));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Color Faded(float opacity) => new(R, G, B, A * opacity);

    /// <summary>"#rrggbb", as colour tags take it.</summary>
    public readonly string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow: 1.2 gives 255.
    /// </summary>
    private static byte ToByte(float part) => (byte)Scalar.Round(Scalar.Clamp01(part) * 255);
}
