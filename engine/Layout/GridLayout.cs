/*
 * Arranges a group's children in equal cells and reports the room they need. Shape settles the
 * columns and rows from the constraint, the child count and the current width; PreferredHeight and
 * Place both build on it. The width must therefore be settled before the height is asked, which
 * the layout step ensures by running its horizontal pass first. Place then writes one axis per
 * pass.
 */
namespace Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, filled row by row from the upper-left (or column by column).</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;
    /// <summary>Fill columns first instead of rows.</summary>
    public bool FillColumnsFirst { get; set; }

    public override float PreferredWidth
    {
        get
        {
            var n = LaidOutChildren.Count;
            // Doesn't read the current width, as that may itself be set from this result. A
            // flexible grid aims for a square: 5 children give ceil(2.24) = 3 columns. With 2
            // fixed rows, 7 children give (7 + 1) / 2 = 4.
            var cols = Constraint switch
            {
                GridConstraint.FixedColumnCount => ConstraintCount,
                GridConstraint.FixedRowCount => (n + ConstraintCount - 1) / Math.Max(1, ConstraintCount),
                _ => Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(n))),
            };
            return Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X;
        }
    }

    public override float PreferredHeight
    {
        get
        {
            var (_, rows) = Shape(Rect.Width);
            return Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        }
    }

    private (int Cols, int Rows) Shape(float width)
    {
        // Counting at least one child keeps the column clamp below from reaching zero and dividing
        // by it when the group is empty.
        var n = Math.Max(1, LaidOutChildren.Count);
        int cols;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRowCount:
                cols = (n + ConstraintCount - 1) / Math.Max(1, ConstraintCount);
                break;
            default:
                // One spacing is added to the width because the last column has none after it:
                // width 320, cells of 100 and spacing 10 give 330 / 110 = 3. The small addend
                // stops rounding from losing a column that fits exactly.
                cols = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                break;
        }
        cols = Math.Min(cols, n);
        return (cols, (n + cols - 1) / cols);
    }

    public override void SetLayoutHorizontal() => Place(Axis.Horizontal);
    public override void SetLayoutVertical() => Place(Axis.Vertical);

    private void Place(Axis axis)
    {
        var kids = LaidOutChildren;
        if (kids.Count == 0) return;
        var (cols, rows) = Shape(Rect.Width);
        // Shape derives rows from columns, which can give fewer than the fixed count: 4 children
        // with 3 rows become 2 by 2. Filling by column needs the full 3 rows, so the first column
        // takes 3 and the second takes 1.
        if (FillColumnsFirst && Constraint == GridConstraint.FixedRowCount) (cols, rows) = ((kids.Count + ConstraintCount - 1) / ConstraintCount, ConstraintCount);
        var usedW = cols * CellSize.X + (cols - 1) * Spacing.X;
        var usedH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        // Spare room times 0, 0.5 or 1: 400 wide with 320 used and centred starts 40 in.
        var startX = Padding.Left + (Rect.Width - Padding.Horizontal - usedW) * ChildAlignment.Horizontal();
        var startY = Padding.Top + (Rect.Height - Padding.Vertical - usedH) * ChildAlignment.Vertical();
        for (var i = 0; i < kids.Count; i++)
        {
            int col, row;
            if (FillColumnsFirst) { row = i % rows; col = i / rows; }
            else { col = i % cols; row = i / cols; }
            if (axis == Axis.Horizontal) LayoutUtility.SetInsetAndSize(kids[i], axis, startX + col * (CellSize.X + Spacing.X), CellSize.X);
            else LayoutUtility.SetInsetAndSize(kids[i], axis, startY + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }
}
