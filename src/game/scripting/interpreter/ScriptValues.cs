/*
 * Reads token text into values, combines them and turns them back into text. Combine chooses
 * between joining text, int arithmetic and float arithmetic by the operand types, and Calculate
 * then applies the symbol. ToText serves both joining and the interpreter's output, so a number
 * reads the same in both.
 */
using System.Globalization;

namespace Flintmere;

/// <summary>How script values are read, printed and combined. None of it depends on the machine's culture.</summary>
internal static class ScriptValues
{
    private const int MAX_TEXT_LENGTH = 1_000_000;

    /// <summary>
    /// A number beyond the int range, such as 3000000000, throws and is not turned into a float.
    /// </summary>
    public static int ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new Exception("Couldn't parse token into an integer!");

    public static float ParseFloat(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new Exception("Couldn't parse token into a float!");

    public static bool ParseBool(string text) => bool.TryParse(text, out var value)
        ? value
        : throw new Exception("Couldn't parse token into a boolean!");

    /// <summary>
    /// Seven significant digits hide float noise: 0.1 + 0.2 prints as 0.3.
    /// </summary>
    public static string ToText(object? value) => value is float number
        ? number.ToString("G7", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Refuses a runaway text: thirty times "a = a + a" would otherwise fill the memory.</summary>
    public static object? WithinLimit(object? value) => value is string { Length: > MAX_TEXT_LENGTH }
        ? throw new QwScript_SemanticException("The text is too long.")
        : value;

    /// <summary>Applies "+", "-", "*" or "/". A pair that the operator does not apply to gives no value.</summary>
    public static object? Combine(string symbol, object? left, object? right)
    {
        // Must come before the switch, whose text case would otherwise accept a null beside a
        // string and join it as empty text.
        if (left is null || right is null)
        {
            throw new QwScript_SemanticException($"An operand of '{symbol}' has no value.");
        }

        try
        {
            // The order of the cases matters. Text wins over numbers, so "a" + 1 gives "a1"; two
            // ints stay int, so 7 / 2 gives 3; one float makes both float, so 7 / 2.0 gives 3.5.
            return (left, right) switch
            {
                (string, _) or (_, string) => symbol == "+" ? WithinLimit(ToText(left) + ToText(right)) : null,
                (int a, int b) => Calculate(symbol, a, b),
                (int or float, int or float) => Calculate(symbol, Convert.ToSingle(left), Convert.ToSingle(right)),
                _ => null,
            };
        }
        catch (Exception cause) when (cause is not QwScript_SemanticException)
        {
            throw new QwScript_SemanticException("Incompatible types! ", cause);
        }
    }

    private static object? Calculate<T>(string symbol, T left, T right) where T : INumber<T> => symbol switch
    {
        "+" => left + right,
        "-" => left - right,
        "*" => left * right,
        "/" => left / right,
        _ => null,
    };
}
