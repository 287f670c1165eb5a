/*
 * Lays the owner's children out row by row in equal cells, then sets the box's height to fit the
 * rows. Reorganize does the whole pass: the column count comes from the box's width and has to be
 * settled first, since both the placing and the height depend on it. It runs on enabling, and from
 * OnFrame when scanning is on and the number or the weighted id sum of the children has changed.
 */
namespace Flintmere;

/// <summary>Arranges its children in cells of one size, in as many columns as fit.</summary>
public sealed class UI_TableV2 : Component
{
    public Vector2 m_cellSize;
    public Layout m_layout;

    /// <summary>Rearranges the children whenever they change.</summary>
    public bool m_scanOnUpdate;

    /// <summary>
    /// Zero means that no column fits, and then positions, sizes and the height are left alone.
    /// </summary>
    private int m_columns;
    private int m_lastChildCount;
    private long m_lastCheckSum;

    public enum Layout
    {
        UPPER_LEFT,
        UPPER_RIGHT,
        LOWER_LEFT,
        LOWER_RIGHT,
    }

    public Vector2 GetCellSize() => m_cellSize;

    public Layout GetLayout() => m_layout;

    public bool IsScanOnUpdate() => m_scanOnUpdate;

    public void Reorganize()
    {
        DefineColumnsCount();
        foreach (var (index, child) in Owner.Children.Index())
        {
            var box = child as UiObject
                ?? throw new Exception("One of the child elements does not have a rectangle component!");
            SetLayout(box, m_layout);
            SetPositionAndSize(box, index);
        }

        UpdateContainerSize();
    }

    /// <summary>Changes with the children's number, identity and order.</summary>
    public long GenTransformCheckSum()
    {
        var sum = 0L;
        var weight = 1;
        foreach (var child in Owner.Children)
        {
            // The weight makes the order count: ids 5 and 8 give 5 + 16 = 21, but swapped they
            // give 8 + 10 = 18.
            sum += unchecked(weight * child.Id);
            weight++;
        }

        return sum;
    }

    /// <summary>
    /// The cast drops the fraction, so a box 100 wide with cells 30 wide gets 3 columns.
    /// </summary>
    public void DefineColumnsCount() => m_columns = m_cellSize.X > 0 ? (int)(Box.Size.X / m_cellSize.X) : 0;

    public void SetLayout(UiObject rt, Layout layout)
    {
        var isRight = layout is Layout.UPPER_RIGHT or Layout.LOWER_RIGHT;
        var isUpper = layout is Layout.UPPER_LEFT or Layout.UPPER_RIGHT;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(isRight ? 1 : 0, isUpper ? 1 : 0);
    }

    public void SetPositionAndSize(UiObject rt, int index)
    {
        if (m_columns > 0)
        {
            // With 3 columns, index 5 gives row 1 and column 2. The row is negated below because y
            // grows upwards.
            var (row, column) = Math.DivRem(index, m_columns);
            rt.AnchoredPosition = new Vector2(column, -row) * m_cellSize;
            rt.SizeDelta = m_cellSize;
        }
    }

    /// <summary>A table narrower than one cell keeps its height.</summary>
    public void UpdateContainerSize()
    {
        if (m_columns > 0)
        {
            // The cast to float keeps the fraction for rounding up: 7 children in 3 columns take 3
            // rows, not 2.
            var rows = Scalar.Ceiling((float)Owner.Children.Length / m_columns);
            Box.SizeDelta = Box.SizeDelta with { Y = rows * m_cellSize.Y };
        }
    }

    protected override void OnEnabled() => Reorganize();

    protected override void OnFrame()
    {
        if (!m_scanOnUpdate)
        {
            return;
        }

        if (Owner.Children.Length != m_lastChildCount)
        {
            Reorganize();
            m_lastChildCount = Owner.Children.Length;
        }
        else if (GenTransformCheckSum() is var checkSum && checkSum != m_lastCheckSum)
        {
            Reorganize();
            m_lastCheckSum = checkSum;
        }
    }
}
