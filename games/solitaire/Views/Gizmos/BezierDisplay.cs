namespace Solitaire.Gizmos;

/// <summary>Shows the curve through four nodes, as the gizmos draw it, while it is switched on; a layout aid only.</summary>
public sealed class BezierDisplay : Graphic
{
    public Node? start, mid1, mid2, end;

    public bool draw { get; set; }

    public override bool HitTest(Vector2 local) => false;

    protected override void Draw(DrawContext ctx)
    {
        if (!draw || start is null || mid1 is null || mid2 is null || end is null) return;
        static Vector3 At(Node n) => new(n.Rect.Position, 0);
        BezierGizmos.DrawCurve(this, ctx, At(start), At(mid1), At(mid2), At(end));
    }
}
