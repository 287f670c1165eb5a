namespace Flintmere.Engine;

/// <summary>A component that knows how much room its object's content needs.</summary>
public interface IMeasurable
{
    Vector2 Measure(float availableWidth);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Where things go in room that is larger than they need. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Sizes and places its object's active children.</summary>
public abstract class UiLayout : Component, IMeasurable
{
    private readonly List<UiObject> _items = [];

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public Vector2 Measure(float availableWidth) => Measure(Items(), availableWidth - Padding.Total.X) + Padding.Total;

    internal void Arrange() =>
        Arrange(Items(), new Rect(new Vector2(Padding.Left, Padding.Top), Box.Size - Padding.Total));

    protected static float Offset(Align align, float spareRoom) => align switch
    {
        Align.Center or Align.Stretch => spareRoom / 2,
        Align.End => spareRoom,
        _ => 0,
    };

    protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    protected abstract Vector2 Measure(List<UiObject> items, float width);

    /// <summary>The room is measured from the upper left corner, y down.</summary>
    protected abstract void Arrange(List<UiObject> items, Rect room);

    private List<UiObject> Items()
    {
        _items.Clear();
        foreach (var child in Owner.Children)
        {
            if (child is UiObject { IsActiveSelf: true, IgnoresLayout: false } item)
            {
                _items.Add(item);
            }
        }

        return _items;
    }
}
