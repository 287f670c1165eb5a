namespace Flintmere;

/// <summary>Scores how well a settler's factors suit a step from one activity to the next.</summary>
[Serializable]
public sealed class AI_FactorsGate(int factorsCount)
{
    /// <summary>The minimum and the maximum for each factor.</summary>
    public UT_Pair<float, float>[] factors = new UT_Pair<float, float>[factorsCount];

    public void Set(int index, float min, float max) => factors[index] = new(min, max);

    /// <summary>How far the values lie above the centres of their ranges, in sum.</summary>
    public float Signal(params ReadOnlySpan<float> values)
    {
        var signal = 0f;
        for (var i = 0; i < factors.Length; i++)
        {
            signal += values[i] - ((factors[i].first + factors[i].second) / 2);
        }

        return signal;
    }
}
