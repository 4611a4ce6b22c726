/// <summary>A sprite drawn as a filled circle or a ring, for round portraits and progress rings.</summary>
public sealed class CircleImage : MeshGraphic
{
    /// <summary>
    /// Share of the full turn to draw, from 0 to 1.
    /// </summary>
    public float fillPercent = 1;
    public bool fill = true;
    public float thickness = 5;
    /// <summary>
    /// Segments in a full turn; more make the rim smoother and add vertices.
    /// </summary>
    public int segements = 40;
    public bool clip = true;

    protected override void BuildMesh(Mesh mesh)
    {
        var r = Rect.Bounds;
        // Without clipping the sprite is a plain rectangle of two triangles, and the fill settings
        // have no effect.
        if (!clip)
        {
            var a = mesh.AddVertex(new Vector2(r.XMin, r.YMin), new Vector2(0, 0), Color.White);
            var b = mesh.AddVertex(new Vector2(r.XMin, r.YMax), new Vector2(0, 1), Color.White);
            var c = mesh.AddVertex(new Vector2(r.XMax, r.YMax), new Vector2(1, 1), Color.White);
            var d = mesh.AddVertex(new Vector2(r.XMax, r.YMin), new Vector2(1, 0), Color.White);
            mesh.AddTriangle(a, b, c);
            mesh.AddTriangle(a, c, d);
            return;
        }
        // One radius serves both axes, so the shape stays round in a rectangle that is not square.
        // Width 100 with pivot 0.5 gives 50.
        var radius = r.Width * Rect.Pivot.X;
        var centre = new Vector2(r.XMin + r.Width * Rect.Pivot.X, r.YMin + r.Height * Rect.Pivot.Y);
        // The cast rounds down to whole segments: 0.49 of 40 is 19.6 and draws 19.
        var drawn = (int)(fillPercent * segements);
        // Max prevents a division by zero when there are no segments.
        var step = MathF.PI * 2 / Math.Max(1, segements);
        // Maps a point to its fraction of the rectangle, so the shape cuts the sprite out without
        // distorting it.
        Vector2 Uv(Vector2 p) => new((p.X - r.XMin) / r.Width, (p.Y - r.YMin) / r.Height);
        if (fill)
        {
            var mid = mesh.AddVertex(centre, Uv(centre), Color.White);
            var previous = -1;
            // The inclusive bound adds the closing rim point: 20 segments need 21 points. The arc
            // starts at positive X and turns towards positive Y.
            for (var i = 0; i <= drawn; i++)
            {
                var p = centre + new Vector2(MathF.Cos(i * step), MathF.Sin(i * step)) * radius;
                var v = mesh.AddVertex(p, Uv(p), Color.White);
                if (previous >= 0) mesh.AddTriangle(mid, previous, v);
                previous = v;
            }
            return;
        }
        int outerPrev = -1, innerPrev = -1;
        for (var i = 0; i <= drawn; i++)
        {
            var dir = new Vector2(MathF.Cos(i * step), MathF.Sin(i * step));
            var po = centre + dir * radius;
            // A thickness beyond the radius is held at the centre, so the inner rim cannot cross
            // to the far side.
            var pi = centre + dir * MathF.Max(0, radius - thickness);
            var o = mesh.AddVertex(po, Uv(po), Color.White);
            var n = mesh.AddVertex(pi, Uv(pi), Color.White);
            if (outerPrev >= 0)
            {
                // Two triangles fill the quad between this pair of rim points and the previous
                // pair.
                mesh.AddTriangle(outerPrev, o, n);
                mesh.AddTriangle(outerPrev, n, innerPrev);
            }
            outerPrev = o;
            innerPrev = n;
        }
    }

    /// <summary>Triangles drawn for the current settings.</summary>
    public int SegmentCount => (int)(fillPercent * segements);
}
