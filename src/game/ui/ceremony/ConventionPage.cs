namespace Flintmere;

/// <summary>A page of the ceremony: hidden until shown, and calling back exactly once for each showing.</summary>
public abstract class ConventionPage<T> : SingletonComponent<T>
    where T : ConventionPage<T>
{
    private Action? m_onComplete;

    public void OnComplete()
    {
        var onComplete = m_onComplete;
        m_onComplete = null;
        Owner.SetActive(false);
        onComplete?.Invoke();
    }

    protected void Open(Action? onComplete)
    {
        m_onComplete = onComplete;
        Owner.SetActive(true);
    }

    protected override void OnCreated()
    {
        RegisterInstance();
        Owner.SetActive(false);
    }
}
