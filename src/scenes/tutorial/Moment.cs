namespace Flintmere.Scenes;

/// <summary>
/// What the guide takes his place for: what he says, what he points at and where that comes to rest, the open screen
/// and the size of his layer.
/// </summary>
internal readonly record struct Moment(Remark? Remark, UiObject? Target, string? Screen, Rect Settled, Vector2 Size)
{
    /// <summary>How far, in pixels, what he points at may come to rest elsewhere and still be where it was.</summary>
    private const float Stir = 1;

    /// <summary>The same words over the same screen at the same size, which a hand on his bubble holds still.</summary>
    public bool IsSameTalk(Moment other) =>
        ReferenceEquals(Remark, other.Remark) && Screen == other.Screen && Size == other.Size;

    /// <summary>Whether nothing has changed that he would take another place for.</summary>
    public bool IsLike(Moment other) =>
        IsSameTalk(other) && Target == other.Target && Settled.IsNear(other.Settled, Stir);
}
