namespace Quenwick.Util;

/// <summary>Tweens the opacity of the <see cref="UiGroup"/> on its object.</summary>
public abstract class GroupFade(float from, float to) : Component
{
    public float duration;
    public Signal onComplete = new();
    public bool runOnEnable;
    public bool useUnscaledTime;

    private Tween? m_tween;

    /// <summary>Starts over if the fade is under way.</summary>
    public void Run()
    {
        var group = Require<UiGroup>();
        group.Opacity = from;
        m_tween?.Cancel();
        m_tween = Tween.Value(Owner, from, to, duration, opacity => group.Opacity = opacity)
            .Unscaled(useUnscaledTime)
            .Then(Complete);
    }

    protected override void OnEnabled()
    {
        if (runOnEnable)
        {
            Run();
        }
    }

    protected virtual void Complete() => onComplete?.Raise();
}

public sealed class UI_FadeInC() : GroupFade(from: 0, to: 1);

/// <summary>Ends by deactivating its object.</summary>
public sealed class UI_FadeOutC() : GroupFade(from: 1, to: 0)
{
    protected override void Complete()
    {
        base.Complete();
        Owner.SetActive(false);
    }
}
