namespace Flintmere.Bake;

/// <summary>A two-pole filter that stays stable while its frequency moves. Use each one for a single signal.</summary>
/// <param name="sharpness">The resonance: 0.7 has no peak, and 10 rings.</param>
internal sealed class Filter(float sharpness = 0.7f)
{
    private float _bandState;
    private float _lowState;

    public float LowPass(float sample, float hertz) => Step(sample, hertz).Low;

    public float BandPass(float sample, float hertz) => Step(sample, hertz).Band / sharpness;

    public float HighPass(float sample, float hertz)
    {
        var (low, band) = Step(sample, hertz);
        return sample - low - (band / sharpness);
    }

    private (float Low, float Band) Step(float sample, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Wave.SampleRate, 0.45f));
        var band = (_bandState + (gain * (sample - _lowState))) / (1 + (gain * (gain + (1 / sharpness))));
        var low = _lowState + (gain * band);
        _bandState = (2 * band) - _bandState;
        _lowState = (2 * low) - _lowState;
        return (low, band);
    }
}
