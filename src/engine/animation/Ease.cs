/*
 * Maps linear progress to eased progress, so that a caller such as Tween can blend two values with
 * the result; every curve starts at 0 and ends at 1.
 */
namespace Flintmere.Engine;

/// <summary>
/// Linear stays first, because a Tween that is given no curve holds the enum's zero value.
/// </summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InOutCirc,
    OutBack,
    Spring,
}

public static class EaseCurves
{
    /// <summary>The curve's value at a progress from 0 to 1. Some curves overshoot on the way.</summary>
    public static float At(this Ease ease, float progress)
    {
        var t = Scalar.Clamp01(progress);
        var left = 1 - t;
        // The two-part curves switch at one half, where both sides give 0.5. OutBack peaks near
        // 1.1 at a progress of about 0.58.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (left * left),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * left * left),
            Ease.InOutCirc => (t < 0.5f ? 1 - MathF.Sqrt(1 - (4 * t * t)) : 1 + MathF.Sqrt(1 - (4 * left * left))) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - (left * left * left),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - (4 * left * left * left),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutBack => 1 - (2.7f * left * left * left) + (1.7f * left * left),
            Ease.Spring => 1 - (MathF.Exp(-7 * t) * float.CosPi(4 * t) * left),
            _ => t,
        };
    }
}
