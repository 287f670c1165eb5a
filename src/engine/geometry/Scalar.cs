namespace Flintmere.Engine;

public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/> and never leaves that range.</summary>
    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, Clamp01(t));

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>Rounds to the nearest integer, halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);
}
