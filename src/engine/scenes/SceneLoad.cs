namespace Flintmere.Engine;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index, int framesToWait)
    {
        Index = index;
        FramesToWait = framesToWait;
    }

    public bool IsDone { get; internal set; }

    /// <summary>Stays at 0.9 while the scene waits for its turn.</summary>
    public float Progress => IsDone ? 1 : 0.9f;

    internal int Index { get; }

    internal int FramesToWait { get; set; }
}
