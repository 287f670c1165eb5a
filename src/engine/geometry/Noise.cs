namespace Flintmere.Engine;

/// <summary>Variation that depends on the place alone, for decoration that must not use up random numbers.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1, unrelated to the value at any other point or salt.</summary>
    public static float At(int x, int y, int salt = 0)
    {
        var bits = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77) ^ ((uint)(salt + 1) * 0xC2B2AE3D);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>From 0 up to 1, changing smoothly over about one unit.</summary>
    public static float Smooth(Vector2 point, int salt = 0)
    {
        var (x, y) = (Scalar.Floor(point.X), Scalar.Floor(point.Y));
        var t = point - new Vector2(x, y);
        t *= t * (new Vector2(3) - (2 * t));
        var below = float.Lerp(At(x, y, salt), At(x + 1, y, salt), t.X);
        var above = float.Lerp(At(x, y + 1, salt), At(x + 1, y + 1, salt), t.X);
        return float.Lerp(below, above, t.Y);
    }
}
