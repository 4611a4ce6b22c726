/*
 * Answers how large a node wants to be along one axis, and writes a child's place for the layout
 * groups. The size getters go through Get, which combines the answers of the node's components. A
 * group among them measures its own children through these same getters, so one question can walk
 * down a whole subtree.
 */
namespace Engine;

/// <summary>Reads the sizes that a node's components ask for, with <see cref="LayoutElement"/> taking precedence.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, Axis axis) => Get(rect, axis, Kind.Min);
    /// <summary>
    /// Never below the minimum: a preferred size of 50 with a minimum of 60 gives 60.
    /// </summary>
    public static float GetPreferredSize(RectTransform rect, Axis axis) =>
        MathF.Max(Get(rect, axis, Kind.Min), Get(rect, axis, Kind.Preferred));
    public static float GetFlexibleSize(RectTransform rect, Axis axis) => Get(rect, axis, Kind.Flexible);

    private enum Kind { Min, Preferred, Flexible }

    private static float Get(RectTransform rect, Axis axis, Kind kind)
    {
        var comps = rect.Node.Components;
        // Starting at zero drops negative answers, so "no preference" reaches callers as 0.
        var best = 0f;
        LayoutElement? overrideElement = null;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // On a node that belongs to no scene, inactive components count too, so it can still
            // be measured.
            if (!c.IsActiveAndEnabled && c.Node.Scene is not null) continue;
            // Must come before the ILayoutElement test, which a LayoutElement also passes;
            // otherwise it could only raise the size, not lower it. If there are several, the last
            // one is used.
            if (c is LayoutElement le)
            {
                overrideElement = le;
                continue;
            }
            if (c is not ILayoutElement e) continue;
            var v = Read(e, axis, kind);
            if (v > best) best = v;
        }
        if (overrideElement is not null)
        {
            var v = Read(overrideElement, axis, kind);
            // Zero is a real override, while a negative value falls back to the others: where a
            // label asks 80, an override of 50 gives 50, 0 gives 0 and -1 gives 80.
            if (v >= 0) return v;
        }
        return best;
    }

    private static float Read(ILayoutElement e, Axis axis, Kind kind) => (axis, kind) switch
    {
        (Axis.Horizontal, Kind.Min) => e.MinWidth,
        (Axis.Horizontal, Kind.Preferred) => e.PreferredWidth,
        (Axis.Horizontal, _) => e.FlexibleWidth,
        (_, Kind.Min) => e.MinHeight,
        (_, Kind.Preferred) => e.PreferredHeight,
        _ => e.FlexibleHeight,
    };

    /// <summary>Places a child by its distance from the parent's left or top edge, with the given size.</summary>
    public static void SetInsetAndSize(RectTransform child, Axis axis, float inset, float size)
    {
        // Both anchors go to the same edge so that SizeDelta is the size itself. The other axis is
        // left as it was, since each pass owns one.
        if (axis == Axis.Horizontal)
        {
            child.AnchorMin = child.AnchorMin with { X = 0 };
            child.AnchorMax = child.AnchorMax with { X = 0 };
            child.SizeDelta = child.SizeDelta with { X = size };
            child.AnchoredPosition = child.AnchoredPosition with { X = inset + size * child.Pivot.X };
        }
        else
        {
            child.AnchorMin = child.AnchorMin with { Y = 1 };
            child.AnchorMax = child.AnchorMax with { Y = 1 };
            child.SizeDelta = child.SizeDelta with { Y = size };
            // Y points up, so going down from the top edge is negative: inset 10, size 100 and
            // pivot 0.5 give -60.
            child.AnchoredPosition = child.AnchoredPosition with { Y = -inset - size * (1 - child.Pivot.Y) };
        }
    }
}
