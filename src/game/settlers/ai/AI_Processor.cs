namespace Flintmere;

/// <summary>A worker of one figure's engine. While it is stopped it holds its work and finishes nothing.</summary>
public abstract class AI_Processor(AI_MainProcessor mainProcessor)
{
    protected readonly AI_MainProcessor m_mainProcHandle = mainProcessor;
    protected bool m_processing = true;

    public void Start() => m_processing = true;

    public void Stop() => m_processing = false;
}
