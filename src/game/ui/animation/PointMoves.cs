namespace Flintmere;

/// <summary>A move to the local position of another object, from a second one or from where it first stood.</summary>
public abstract class PointMove : Component
{
    public UiObject moveToPosition = null!;
    public Ease easeType;
    public float duration;
    public float delayBefore;
    public UiObject? beginPosition;
    public bool ignoreTimePause;
    public bool useLocalCoords;
    public Action? OnCompleteCallback;
    public Signal onCompleteRun = new();

    private Vector3 m_beginPosition;
    private bool m_alreadyPerformed;
    private Tween? m_move;

    /// <summary>On its way.</summary>
    public bool IsMoving => m_move is { IsDone: false };

    /// <summary>How far its object has still to go, in pixels of the screen; nothing once it stands still.</summary>
    public Vector2 PixelsToGo()
    {
        if (!IsMoving || Owner.Parent is not UiObject parent)
        {
            return Vector2.Zero;
        }

        var to = moveToPosition.LocalPosition.XY();
        var way = useLocalCoords ? to - Owner.LocalPosition.XY() : to - Box.AnchoredPosition;
        return ScreenPoint(parent, way) - ScreenPoint(parent, Vector2.Zero);
    }

    protected override void OnStart() => Guard.Authored(moveToPosition);

    protected void Move()
    {
        // An unfinished move would fight the new one and report a second completion.
        m_move?.Cancel();
        if (!m_alreadyPerformed)
        {
            m_beginPosition = Owner.LocalPosition;
            m_alreadyPerformed = true;
        }

        Owner.LocalPosition = beginPosition?.LocalPosition ?? m_beginPosition;
        var to = moveToPosition.LocalPosition;
        m_move = useLocalCoords ? Tween.MoveLocal(Owner, to, duration) : Tween.MoveAnchored(Box, to.XY(), duration);
        m_move.Eased(easeType).After(delayBefore).Unscaled(ignoreTimePause).Then(OnArrived);
    }

    private static Vector2 ScreenPoint(UiObject box, Vector2 local) =>
        UiCanvas.ScreenRect(box, new Rect(local, Vector2.Zero)).Min;

    protected virtual void OnArrived()
    {
        OnCompleteCallback?.Invoke();
        onCompleteRun.Raise();
    }
}

/// <summary>Moves whenever it is enabled.</summary>
public sealed class UI_AnimMoveOn : PointMove
{
    public Action<SceneObject>? onComplete;

    protected override void OnEnabled()
    {
        // A missing target is reported once, at the start.
        if (moveToPosition is not null)
        {
            Move();
        }
    }

    protected override void OnArrived()
    {
        base.OnArrived();
        onComplete?.Invoke(Owner);
    }
}

public sealed class UI_AnimMoveOnTriggered : PointMove
{
    public void Trigger() => Move();

    public void SwapPoints() => (beginPosition, moveToPosition) = (moveToPosition, beginPosition!);
}
