namespace Stumpfire.Engine;

/// <summary>Children in rows of equal cells that share the width. Alignment is that of each child in its cell.</summary>
public class GridLayout : LayoutGroup
{
    public GridLayout() => AlignX = AlignY = Align.Stretch;

    /// <summary>Zero for as many as the widest child allows.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Without it each row is as tall as its tallest child.</summary>
    public float? CellHeight { get; set => Change(ref field, value); }

    /// <summary>Without it rows are as far apart as columns.</summary>
    public float? RowGap { get; set => Change(ref field, value); }

    /// <summary>
    /// Rows as even as the columns allow, and no more columns than children, so that every row spreads over the width:
    /// five in room for three make rows of three and two, four make two and two.
    /// </summary>
    public bool Balanced { get; set => Change(ref field, value); }

    /// <summary>Where a last row that is not full lies.</summary>
    public Align LastRow { get; set => Change(ref field, value); }

    protected override float InnerWidth(Node[] items)
    {
        var columns = Columns > 0 ? Columns : items.Length;
        return (Widest(items) * columns) + Gaps(columns);
    }

    protected override float InnerHeight(Node[] items, float width)
    {
        var (columns, cellWidth) = Divide(items, width);
        return Math.Max(0, items.Chunk(columns).Sum(row => RowHeight(row, cellWidth) + (RowGap ?? Gap)) - (RowGap ?? Gap));
    }

    protected override void Arrange(Node[] items, Vector2 room)
    {
        var (columns, cellWidth) = Divide(items, room.X);
        var corner = Vector2.Zero;
        foreach (var row in items.Chunk(columns))
        {
            var cell = new Vector2(cellWidth, RowHeight(row, cellWidth));
            corner.X = Indent(LastRow, (columns - row.Length) * (cellWidth + Gap));
            foreach (var item in row)
            {
                PlaceInCell(item, corner, cell);
                corner.X += cellWidth + Gap;
            }

            corner.Y += cell.Y + (RowGap ?? Gap);
        }
    }

    private float RowHeight(Node[] row, float cellWidth) => CellHeight ?? Tallest(row, cellWidth);

    private (int Columns, float CellWidth) Divide(Node[] items, float width)
    {
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap) / Math.Max(1, Widest(items) + Gap)));
        if (Balanced && items.Length > 0)
            columns = DividedUp(items.Length, DividedUp(items.Length, columns));
        return (columns, Math.Max(0, (width - Gaps(columns)) / columns));
    }

    private static int DividedUp(int count, int by) => (count + by - 1) / by;
}
