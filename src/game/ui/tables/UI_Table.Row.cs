/*
 * Lays out one row of the table as cells side by side, centred on the row. Each Cell is a box
 * around one added element, and adding or removing one recomputes the row's height and then the
 * horizontal positions. The row does not stack itself among the others: its Container does that
 * after each change, using the height set here.
 */
namespace Flintmere;

public partial class UI_Table
{
    public sealed class Row
    {
        public readonly Container m_container;
        public bool isEndOfRow;

        private readonly UiObject m_gameobject;
        private readonly List<Cell> m_cells = [];

        public Row(Container container, string name)
        {
            m_container = container;
            m_gameobject =
                new UiObject(name) { Layer = UI_LAYER, SizeDelta = new Vector2(container.GetRT().Size.X, 0) };
            m_gameobject.SetParent(container.GetTransform());
            m_gameobject.At(0, 0);
        }

        public Cell Add(UiObject element)
        {
            var cell = new Cell(this, element);
            m_cells.Add(cell);
            UpdateHeight();
            UpdateCellsXPositions();
            return cell;
        }

        /// <summary>Answers whether the element was in this row.</summary>
        public bool RemoveContains(UiObject element)
        {
            if (m_cells.Find(each => each.element == element) is not { } cell)
            {
                return false;
            }

            cell.Destroy();
            m_cells.Remove(cell);
            UpdateHeight();
            UpdateCellsXPositions();
            return true;
        }

        public int CountCells() => m_cells.Count;

        /// <summary>
        /// Packs the cells edge to edge about the middle cell, or about the seam of the two middle ones.
        /// </summary>
        public void UpdateCellsXPositions()
        {
            // Widths 10, 20 and 30: left starts at -10, then loses half the middle width to reach
            // -20, so the centres fall at -15, 0 and 25. With only 10 and 20 the seam lies at 0
            // and the centres at -5 and 10.
            var half = m_cells.Count / 2;
            var left = -m_cells.Take(half).Sum(WidthOf);
            if (m_cells.Count % 2 == 1)
            {
                left -= WidthOf(m_cells[half]) / 2;
            }

            foreach (var cell in m_cells)
            {
                cell.gameobject.At(left + (WidthOf(cell) / 2), cell.gameobject.LocalPosition.Y);
                left += WidthOf(cell);
            }
        }

        /// <summary>
        /// The cast to a nullable makes Max answer null for a row without cells instead of
        /// throwing, and the height is then 0.
        /// </summary>
        public void UpdateHeight() =>
            SetHeight(m_gameobject, m_cells.Max(cell => (float?)cell.GetRT().SizeDelta.Y) ?? 0);

        public void Destroy()
        {
            m_cells.ForEach(cell => cell.Destroy());
            m_cells.Clear();
            m_gameobject.Destroy();
        }

        public UiObject GetRT() => m_gameobject;

        public SceneObject GetTransform() => m_gameobject;

        private static float WidthOf(Cell cell) => cell.GetRT().SizeDelta.X;
    }

    public sealed class Cell
    {
        public readonly UiObject gameobject;
        public readonly UiObject element;
        public readonly Row row;
        public Vector2 paddingX;
        public Vector2 paddingY;

        public Cell(Row row, UiObject element)
        {
            this.row = row;
            this.element = element;
            // Named by the count before this cell joins, so the first is cell0. After a removal a
            // name can occur twice, so it is no key.
            gameobject = new UiObject($"cell{row.CountCells()}") { SizeDelta = element.SizeDelta };
            // At least as tall as the row is now, but cells already there do not grow with a later
            // one. Elements 50 and then 20 high give two cells of 50; in the other order the cells
            // are 20 and 50.
            SetHeight(gameobject, MathF.Max(element.SizeDelta.Y, row.GetRT().SizeDelta.Y));
            gameobject.SetParent(row.GetTransform());
            element.SetParent(gameobject);
            element.At(0, 0);
        }

        public UiObject GetRT() => gameobject;

        public UiObject GetContent() => element;

        public void Destroy() => gameobject.Destroy();
    }
}
