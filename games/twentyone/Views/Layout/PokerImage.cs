namespace TweentyOne;

/// <summary>
/// A card picture that can be sheared to fake a turn in depth: while a card turns about its upright axis, its far
/// edge is drawn shorter than its near edge.
/// </summary>
public sealed class PokerImage : MeshGraphic
{
    private const float DegreesToRadians = 0.017453292f;

    public float skewX;
    private float skewY;
    private bool left;
    private bool up;

    /// <summary>A horizontal shear growing from the bottom edge; set in the template only.</summary>
    public float SkewX { get => skewX; set => skewX = value; }

    /// <summary>A vertical shear growing away from the leading edge, in degrees.</summary>
    public float SkewY { get => skewY; set { skewY = value; SetDirty(); } }

    /// <summary>The leading edge is the right one.</summary>
    public bool Left { get => left; set { left = value; SetDirty(); } }

    /// <summary>The shear lifts the far edge instead of lowering it.</summary>
    public bool Up { get => up; set { up = value; SetDirty(); } }

    public override float PreferredWidth => Sprite?.Size.X ?? 0;
    public override float PreferredHeight => Sprite?.Size.Y ?? 0;

    protected override void BuildMesh(Mesh mesh)
    {
        var r = Rect.Bounds;
        var a = mesh.AddVertex(Skew(new(r.XMin, r.YMin), r), new(0, 0), Color.White);
        var b = mesh.AddVertex(Skew(new(r.XMin, r.YMax), r), new(0, 1), Color.White);
        var c = mesh.AddVertex(Skew(new(r.XMax, r.YMax), r), new(1, 1), Color.White);
        var d = mesh.AddVertex(Skew(new(r.XMax, r.YMin), r), new(1, 0), Color.White);
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(a, c, d);
    }

    /// <summary>Where a vertex of the plain picture goes once the two shears are applied.</summary>
    public Vector2 Skew(Vector2 v, Rect r)
    {
        var w = r.Width;
        var h = r.Height;
        var fy = h > 0 ? Math.Clamp((v.Y - r.YMin) / h, 0, 1) : 0;
        var dx = h * MathF.Tan(skewX * DegreesToRadians) * fy;
        var p = left ? r.XMax - v.X : v.X - r.XMin;
        var fx = w > 0 ? Math.Clamp(p / w, 0, 1) : 0;
        var dy = w * MathF.Tan(skewY * DegreesToRadians) * (up ? 1 : -1) * fx;
        return new Vector2(v.X + dx, v.Y + dy);
    }
}
