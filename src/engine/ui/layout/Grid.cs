/*
 * Places child i at row i / Columns and column i % Columns, one axis per call. Measuring counts
 * columns and rows the same way, so a fitted grid matches its cells.
 */
namespace Quillmere.Engine;

/// <summary>Lays its children out in cells of one size, row by row. A short last row is aligned by itself.</summary>
public sealed class Grid : SpacedLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public int Columns { get; set => field = Math.Max(1, value); } = 3;

    internal override void Arrange(Axis axis)
    {
        var items = CollectItems();
        var cell = CellSize.Along(axis);
        for (var i = 0; i < items.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // With 7 items in 3 columns, the last row holds min(3, 7 - 6) = 1 cell and is aligned
            // as a run of one; down the grid, every item shares a run of 3 rows.
            var (place, count) = axis == Axis.Horizontal
                ? (column, Math.Min(Columns, items.Length - row * Columns))
                : (row, RowsFor(items.Length));
            Put(items[i], axis, StartOf(LengthOf(count, axis), axis) + place * (cell + Spacing), cell);
        }
    }

    private protected override float MeasureItems(Axis axis)
    {
        var count = CollectItems().Length;
        return LengthOf(axis == Axis.Horizontal ? Math.Min(Columns, count) : RowsFor(count), axis);
    }

    private int RowsFor(int count) => (count + Columns - 1) / Columns;

    private float LengthOf(int cells, Axis axis) => cells * CellSize.Along(axis) + Gaps(cells);
}
