/*
 * Fades an object's graphics in from transparent white, on enabling if runOnEnable is set,
 * otherwise when Run is called.
 */
namespace Flintmere;

public sealed class UI_FadeInSelf : GraphicsFade
{
    public bool runOnEnable;

    private readonly Color m_fromColor = Color.White.WithAlpha(0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Follows the base call, which has to record the real colours first.
        Apply(0);
        if (runOnEnable)
        {
            Run();
        }
    }

    protected override void Apply(float fraction) => Blend(m_fromColor, fraction);
}
