/*
 * Arranges added objects in rows of a fixed number of columns and fits the table's height to them.
 * UI_Table forwards to a Container made by the first Add; the Container picks or opens a row, the
 * Row places the cell, and the Container restacks the rows. Sizes flow upward from cell to row to
 * table, so row heights must be current before UpdateRowsYPositions runs.
 */
namespace Flintmere;

/// <summary>A grid that is filled one object at a time, row by row from the top, and is as tall as its rows.</summary>
public partial class UI_Table : Component
{
    public const int UI_LAYER = 5;

    public int columns = 3;
    public Signal OnAwakeDo = new();

    private Container? m_container;

    public virtual void Add(UiObject o)
    {
        if (!o.IsAlive())
        {
            throw new ArgumentNullException(null, "Object cannot be null.");
        }

        // The column count is read here once; changing it after the first object has been added
        // has no effect.
        m_container ??= new Container(Box, columns);
        m_container.Add(o);
    }

    /// <summary>Destroys the object together with its cell.</summary>
    public virtual void Remove(UiObject o) => m_container?.Remove(o);

    /// <summary>Makes the next object start a new row.</summary>
    public virtual void NewRow() => m_container?.NewRow();

    /// <summary>
    /// Empties the container but keeps it, so the column count stays as first read and GetRT still
    /// answers.
    /// </summary>
    public virtual void Clear() => m_container?.Destroy();

    /// <summary>None until something has been added.</summary>
    public virtual UiObject? GetRT() => m_container?.GetRT();

    protected override void OnCreated() => OnAwakeDo.Raise();

    private static void SetHeight(UiObject box, float height) => box.SizeDelta = box.SizeDelta with { Y = height };

    public sealed class Container
    {
        private readonly UiObject m_gameobject;
        private readonly List<Row> m_rows = [];
        private readonly int m_columns;

        /// <summary>
        /// Uses the table's own box as its root, so making a container resets that box's layer,
        /// local position and height.
        /// </summary>
        public Container(UiObject table, int columns)
        {
            m_gameobject = table;
            m_columns = columns;
            table.Layer = UI_LAYER;
            table.LocalPosition = Vector3.Zero;
            SetHeight(table, 0);
        }

        public Cell Add(UiObject element)
        {
            // Opens a row when there is none, when NewRow has ended the last one, or when the last
            // one is full. With 3 columns, the fourth object starts row1.
            if (m_rows is not [.., { isEndOfRow: false } last] || last.CountCells() == m_columns)
            {
                m_rows.Add(new Row(this, $"row{m_rows.Count}"));
            }

            var cell = m_rows[^1].Add(element);
            UpdateRowsYPositions();
            return cell;
        }

        public void Remove(UiObject element)
        {
            foreach (var row in m_rows)
            {
                if (!row.RemoveContains(element))
                {
                    continue;
                }

                // An emptied row is taken out so that the rows below close up; objects do not move
                // from one row to another. Changing the list inside the loop works only because
                // the method returns before the next iteration.
                if (row.CountCells() == 0)
                {
                    m_rows.Remove(row);
                    row.Destroy();
                }

                UpdateRowsYPositions();
                return;
            }
        }

        /// <summary>
        /// Only marks the last row, so repeated calls make no empty rows, and on an empty table it
        /// does nothing.
        /// </summary>
        public void NewRow() => m_rows.LastOrDefault()?.isEndOfRow = true;

        public void Destroy()
        {
            m_rows.ForEach(row => row.Destroy());
            m_rows.Clear();
            UpdateHeight();
        }

        public UiObject GetRT() => m_gameobject;

        public SceneObject GetTransform() => m_gameobject;

        public void UpdateRowsYPositions()
        {
            // The height comes first, since the rows are stacked down from the top edge at half of
            // it. Rows 20 and 40 high give a height of 60 and a top of 30, so their centres fall
            // at 20 and -10.
            UpdateHeight();
            var top = m_gameobject.SizeDelta.Y / 2;
            foreach (var row in m_rows.Select(row => row.GetRT()))
            {
                row.At(0, top - (row.SizeDelta.Y / 2));
                top -= row.SizeDelta.Y;
            }
        }

        public void UpdateHeight() => SetHeight(m_gameobject, m_rows.Sum(row => row.GetRT().SizeDelta.Y));
    }
}
