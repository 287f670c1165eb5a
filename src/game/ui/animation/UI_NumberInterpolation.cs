namespace Flintmere;

/// <summary>Counts its label from the number that it showed at the start to <see cref="endValue"/>.</summary>
public sealed class UI_NumberInterpolation : Component
{
    public float duration;
    public int endValue;

    /// <summary>Has no effect: the count always runs on game time.</summary>
    public bool useUnscaledTime;
    public Action? onCompleteCallback;

    private Label m_textComp = null!;
    private int m_startValue;

    public void StartInterpolation() => Tween
        .Value(Owner, m_startValue, endValue, duration, value => m_textComp.Text = $"{(int)value}")
        .Then(() => onCompleteCallback?.Invoke());

    protected override void OnStart()
    {
        m_textComp = Require<Label>();
        m_startValue = int.Parse(m_textComp.Text);
    }
}
