namespace Flintmere.Engine;

/// <summary>Walks the cells whose centres lie in a rectangle of the world, from the back row to the front.</summary>
internal struct CellsInView(Rect view)
{
    // A centre lies at (2 * column, row + 1), where column = x - y and row = x + y are both even or both odd.
    private readonly int _firstColumn = Scalar.Ceiling(view.X / 2);
    private readonly int _lastColumn = Scalar.Floor(view.MaxX / 2);
    private readonly int _lastRow = Scalar.Ceiling(view.Y - 1);
    private int _row = Scalar.Floor(view.MaxY - 1) + 1;
    private int _column = Scalar.Floor(view.MaxX / 2);

    public readonly Cell Current => new((_row + _column) / 2, (_row - _column) / 2);

    public readonly CellsInView GetEnumerator() => this;

    public bool MoveNext()
    {
        _column += 2;
        while (_column > _lastColumn && _row >= _lastRow)
        {
            _row--;
            _column = _firstColumn + ((_firstColumn + _row) & 1);
        }

        return _row >= _lastRow;
    }
}
