/*
 * Runs value changes over time from one shared list. The factory methods build a step that turns
 * progress into a value, and the constructor lists the tween at once, so Eased, After, Unscaled
 * and Then adjust one that is already listed. AdvanceAll moves the listed tweens on by a frame's
 * time, calls their steps, and takes off the list those that have finished, failed or lost their
 * owner.
 */
namespace Flintmere.Engine;

/// <summary>
/// A value that changes over time, linear and on scaled time unless told otherwise. It goes on while its owner is
/// inactive and ends silently when the owner is destroyed.
/// </summary>
public sealed class Tween
{
    private static readonly LiveList<Tween> s_running = new();

    private readonly SceneObject _owner;
    private readonly float _duration;
    private readonly Action<float> _step;

    // What the step was made from, and so where a failing step was written.
    private readonly Delegate _source;
    private Action? _onComplete;
    private Ease _ease;
    private bool _unscaled;
    /// <summary>
    /// Seconds since the delay ended; negative while the delay still runs.
    /// </summary>
    private float _elapsed;

    private Tween(SceneObject owner, float duration, Action<float> step, Delegate source)
    {
        _owner = owner;
        _duration = duration;
        _step = step;
        _source = source;
        s_running.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// The first test gives exactly 1 at the end and avoids dividing by a duration of 0.
    /// </summary>
    private float Progress => _elapsed >= _duration ? 1 : _ease.At(_elapsed / _duration);

    /// <summary>
    /// The caller's own step is passed as the source, because the wrapping lambda would point a
    /// failure's origin here.
    /// </summary>
    public static Tween Value(SceneObject owner, float from, float to, float duration, Action<float> step) =>
        new(owner, duration, t => step(float.Lerp(from, to, t)), step);

    public static Tween Value(SceneObject owner, Color from, Color to, float duration, Action<Color> step) =>
        new(owner, duration, t => step(Color.Lerp(from, to, t)), step);

    /// <summary>Tweens a property from whatever it holds when the delay is over.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float to, float duration) =>
        FromCurrent(owner, get, set, to, duration, float.Lerp);

    public static Tween Move(SceneObject target, Vector3 to, float duration) =>
        FromCurrent(target, () => target.Position, value => target.Position = value, to, duration, Vector3.Lerp);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float duration) => FromCurrent(
        target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween MoveAnchored(UiObject target, Vector2 to, float duration) => FromCurrent(
        target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration, Vector2.Lerp);

    public static Tween Scale(SceneObject target, Vector2 to, float duration) =>
        FromCurrent(target, () => target.LocalScale, value => target.LocalScale = value, to, duration, Vector2.Lerp);

    /// <summary>
    /// Completion callbacks do not run. Tweens made by Move, Scale and the like are found by their
    /// target, which is also their owner.
    /// </summary>
    public static void CancelAll(SceneObject owner)
    {
        for (var i = 0; i < s_running.Count; i++)
        {
            if (s_running[i] is { } tween && tween._owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>
    /// Counts up from below zero: with a delay of 0.5 and a duration of 1, _elapsed goes from -0.5
    /// to 1, and the step is not called until it reaches 0.
    /// </summary>
    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>
    /// Callbacks add up and run in the order given; one added after the tween is done is not
    /// called.
    /// </summary>
    public Tween Then(Action? onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel()
    {
        IsDone = true;
        s_running.Remove(this);
    }

    internal static void AdvanceAll()
    {
        s_running.Compact();
        // The count is taken before the loop, so a tween started by a step or callback is left for
        // the next pass.
        var count = s_running.Count;
        for (var i = 0; i < count; i++)
        {
            if (s_running[i] is { } tween && (tween._owner.IsDestroyed || !tween.Advance()))
            {
                tween.Cancel();
            }
        }
    }

    private static Tween FromCurrent<T>(
        SceneObject owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
        where T : struct
    {
        // Filled by the first step, which comes after the delay, so the blend starts from the
        // value held then; later steps reuse it.
        T? from = null;
        return new Tween(owner, duration, t => set(blend(from ??= get(), to, t)), set);
    }

    private static (string Source, string Method) Origin(Tween tween) => EngineLog.Origin(tween._source);

    /// <summary>Answers false when the step failed.</summary>
    private bool Advance()
    {
        _elapsed += Clock.DeltaFor(_unscaled);
        if (_elapsed < 0)
        {
            return true;
        }

        if (!EngineLog.Guard(static tween => tween._step(tween.Progress), this, static (tween, _) => Origin(tween), 0))
        {
            return false;
        }

        // The step itself may have cancelled the tween, and then the callbacks must not run.
        if (_elapsed >= _duration && !IsDone)
        {
            // Comes before the callbacks, so that they see IsDone as true.
            Cancel();
            foreach (var onComplete in Delegate.EnumerateInvocationList(_onComplete))
            {
                EngineLog.GuardListener(onComplete);
            }
        }

        return true;
    }
}
