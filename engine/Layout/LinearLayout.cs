/*
 * Measures and places children in sequence along the axis given to the constructor, and aligns
 * them separately on the other. ChildSize supplies each child's extent both to Total, which
 * reports the group's preferred size, and to Place, which writes positions. Place runs once per
 * axis: across the line each child is handled alone, while along it the sizes are gathered first,
 * the spare room is shared out, and a running position then lays the children down.
 */
namespace Engine;

/// <summary>Lays children out one after another along an axis: a row or a column.</summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly Axis mainAxis;

    protected LinearLayout(Axis mainAxis) => this.mainAxis = mainAxis;

    /// <summary>
    /// Scratch space for Place, kept between calls to avoid allocating each frame. It may be longer
    /// than the child list, and entries past the count are stale.
    /// </summary>
    private float[] sizes = [];

    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }
    public bool ExpandChildWidth { get; set; }
    public bool ExpandChildHeight { get; set; }
    /// <summary>Lays children out from last to first.</summary>
    public bool Reverse { get; set; }

    public override float PreferredWidth => Total(Axis.Horizontal);
    public override float PreferredHeight => Total(Axis.Vertical);

    public override void SetLayoutHorizontal() => Place(Axis.Horizontal);
    public override void SetLayoutVertical() => Place(Axis.Vertical);

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlChildWidth : ControlChildHeight;
    private bool Expands(Axis axis) => axis == Axis.Horizontal ? ExpandChildWidth : ExpandChildHeight;
    private float PaddingOf(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    /// <summary>
    /// A controlled child gets the size it asks for; otherwise its present size counts, multiplied
    /// by its scale so that the line reserves the room it visibly takes.
    /// </summary>
    private float ChildSize(RectTransform child, Axis axis) =>
        Controls(axis) ? LayoutUtility.GetPreferredSize(child, axis) : axis == Axis.Horizontal ? child.Width * child.LocalScale.X : child.Height * child.LocalScale.Y;

    /// <summary>
    /// Sums along the line and takes the largest across it: sizes 100, 50 and 30 with spacing 10
    /// give 200 or 100, plus padding.
    /// </summary>
    private float Total(Axis axis)
    {
        var kids = LaidOutChildren;
        float total = 0;
        if (axis == mainAxis)
        {
            for (var i = 0; i < kids.Count; i++) total += ChildSize(kids[i], axis);
            if (kids.Count > 1) total += Spacing * (kids.Count - 1);
        }
        else
        {
            for (var i = 0; i < kids.Count; i++) total = MathF.Max(total, ChildSize(kids[i], axis));
        }
        return total + PaddingOf(axis);
    }

    private void Place(Axis axis)
    {
        var kids = LaidOutChildren;
        if (kids.Count == 0) return;
        var size = axis == Axis.Horizontal ? Rect.Width : Rect.Height;
        var startPad = axis == Axis.Horizontal ? Padding.Left : Padding.Top;
        var available = size - PaddingOf(axis);
        var align = axis == Axis.Horizontal ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        if (axis != mainAxis)
        {
            foreach (var child in kids)
            {
                // A controlled child fills the room if expanding, though not below its minimum,
                // and otherwise takes its preferred size up to the room available. An uncontrolled
                // child is only moved.
                var s = Controls(axis) ? (Expands(axis) ? available : MathF.Min(available, LayoutUtility.GetPreferredSize(child, axis))) : ChildSize(child, axis);
                if (Controls(axis) && Expands(axis)) s = MathF.Max(s, LayoutUtility.GetMinSize(child, axis));
                var scale = axis == Axis.Horizontal ? child.LocalScale.X : child.LocalScale.Y;
                var inset = startPad + (available - s) * align;
                // ChildSize included the scale, so it is divided out again; without that, a scaled
                // child would change size on each layout.
                LayoutUtility.SetInsetAndSize(child, axis, inset, Controls(axis) ? s : s / Nonzero(scale));
            }
            return;
        }

        if (sizes.Length < kids.Count) sizes = new float[kids.Count * 2];
        float used = 0, flexTotal = 0;
        for (var i = 0; i < kids.Count; i++)
        {
            sizes[i] = ChildSize(kids[i], axis);
            used += sizes[i];
            var flex = LayoutUtility.GetFlexibleSize(kids[i], axis);
            // A child's own positive weight wins; expanding gives the rest a weight of 1.
            flexTotal += flex > 0 ? flex : Expands(axis) ? 1 : 0;
        }
        used += Spacing * (kids.Count - 1);
        var extra = available - used;
        var slotExtra = 0f;
        var position = startPad;
        // With 300 available, children of 100 and 50 and spacing 10, extra is 140. Controlled
        // children weighted 1 and 3 grow by 35 and 105. Uncontrolled ones that expand get slots 70
        // wider instead. When extra is negative nothing shrinks, and the line runs past the end.
        if (extra > 0 && flexTotal > 0)
        {
            for (var i = 0; i < kids.Count; i++)
            {
                var flex = LayoutUtility.GetFlexibleSize(kids[i], axis);
                var share = extra * ((flex > 0 ? flex : Expands(axis) ? 1 : 0) / flexTotal);
                if (Controls(axis)) sizes[i] += share;
            }
            if (!Controls(axis) && Expands(axis)) slotExtra = extra / kids.Count;
        }
        else if (extra > 0)
        {
            // Nobody takes the spare room, so the whole line shifts by the alignment.
            position += extra * align;
        }
        for (var k = 0; k < kids.Count; k++)
        {
            // Only the visiting order is reversed; sizes stays indexed by child.
            var i = Reverse ? kids.Count - 1 - k : k;
            var child = kids[i];
            var scale = axis == Axis.Horizontal ? child.LocalScale.X : child.LocalScale.Y;
            // Aligns the child inside its widened slot: centred with slotExtra 70, it moves 35 in.
            var inset = position + slotExtra * align;
            LayoutUtility.SetInsetAndSize(child, axis, inset, Controls(axis) ? sizes[i] : sizes[i] / Nonzero(scale));
            position += sizes[i] + slotExtra + Spacing;
        }
    }

    /// <summary>
    /// Treats a scale near zero as 1, so that dividing a zero size by it doesn't write NaN into the
    /// rectangle.
    /// </summary>
    private static float Nonzero(float v) => MathF.Abs(v) < 1e-6f ? 1 : v;
}
