namespace Flintmere;

/// <summary>Ends with its object deactivated and the colours given back.</summary>
public sealed class UI_FadeOutSelf : GraphicsFade
{
    private readonly Color m_toColor = Color.Clear;

    protected override void Apply(float fraction) => Blend(m_toColor, 1 - fraction);

    protected override void End()
    {
        Owner.SetActive(false);
        base.End();
    }
}
