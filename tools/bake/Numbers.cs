using System.Globalization;

namespace Flintmere.Bake;

/// <summary>Numbers as source files write them, whatever the machine's language.</summary>
internal static class Numbers
{
    public static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static string Format(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
