namespace Flintmere;

/// <summary>A move with its own target, ease and timing on each axis. Each axis reports its own completion.</summary>
public abstract class AxisMove : Component
{
    public bool moveX;
    public float moveXPosition;
    public Ease xEaseType;
    public float durationX;
    public float delayX;
    public bool moveY;
    public float moveYPosition;
    public Ease yEaseType;
    public float durationY;
    public float delayY;
    public bool ignoreTimePause;
    public bool useLocalCoords;

    /// <summary>What is moved when <see cref="useLocalCoords"/> is off.</summary>
    protected abstract Vector3 Place { get; set; }

    private Vector3 Current
    {
        get => useLocalCoords ? Owner.LocalPosition : Place;
        set
        {
            if (useLocalCoords)
            {
                Owner.LocalPosition = value;
            }
            else
            {
                Place = value;
            }
        }
    }

    protected void Move(Action onAxisDone)
    {
        if (moveX)
        {
            MoveAxis(0, Target(moveXPosition, Display.Size.X), durationX)
                .Eased(xEaseType)
                .After(delayX)
                .Then(onAxisDone);
        }

        if (moveY)
        {
            MoveAxis(1, Target(moveYPosition, Display.Size.Y), durationY)
                .Eased(yEaseType)
                .After(delayY)
                .Then(onAxisDone);
        }
    }

    // A target from -1 to 1 is a fraction of the display.
    private static float Target(float position, int displaySize) =>
        MathF.Abs(position) <= 1 ? position * displaySize : position;

    private Tween MoveAxis(int axis, float to, float duration) => Tween
        .To(Owner, () => Current[axis], value => Current = Current.WithElement(axis, value), to, duration)
        .Unscaled(ignoreTimePause);
}

/// <summary>Moves the anchored position whenever it is enabled.</summary>
public sealed class UI_AnimMove : AxisMove
{
    public Action? OnCompleteCallback;
    public Signal onCompleteRun = new();

    protected override Vector3 Place { get => Box.AnchoredPosition.WithZ(); set => Box.AnchoredPosition = value.XY(); }

    protected override void OnEnabled() => Move(() =>
    {
        OnCompleteCallback?.Invoke();
        onCompleteRun.Raise();
    });
}

/// <summary>Moves the world position when it is run.</summary>
public sealed class UI_AnimMoveOnDemand : AxisMove, IUIEffectOnDemand
{
    protected override Vector3 Place { get => Owner.Position; set => Owner.Position = value; }

    public void Run(Action OnComplete) => Move(OnComplete);
}
