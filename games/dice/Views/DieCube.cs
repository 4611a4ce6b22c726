namespace Yahtzee.Game;

/// <summary>
/// The die's model: a cube turned by Euler angles (degrees, applied z, then x, then y) and seen from slightly above,
/// in weak perspective. Each frame it projects the faces that look at the viewer onto their graphics, far ones
/// first. Which picture sits on which side follows from the resting angles, so every rest shows its own face.
/// </summary>
public sealed class DieCube : Component
{
    /// <summary>How far the eye is, in half-sides of the cube: smaller looks deeper.</summary>
    public const float EyeDistance = 5.5f;

    /// <summary>The eye looks down on the table by this much, so a resting die shows a sliver of its side.</summary>
    public const float ViewTilt = 16;

    private static readonly (Vector3 Normal, Vector3 Up)[] Sides = BuildSides();

    private readonly DieFace[] bodies = new DieFace[DiceFaces.Highest];
    private readonly DieFace[] faces = new DieFace[DiceFaces.Highest];

    /// <summary>The model's local Euler angles.</summary>
    public Vector3 Euler { get; set; }

    /// <summary>The half side of the cube in node units.</summary>
    public float Half { get; set; } = 52;

    public void Bind(IReadOnlyList<DieFace> bodyGraphics, IReadOnlyList<DieFace> faceGraphics)
    {
        for (var i = 0; i < DiceFaces.Highest; i++) (bodies[i], faces[i]) = (bodyGraphics[i], faceGraphics[i]);
    }

    protected override void LateUpdate()
    {
        if (faces[0] is null) return;
        var turn = Rotation(Euler) * View;
        Span<(float Depth, int Face)> order = stackalloc (float, int)[DiceFaces.Highest];
        Span<Vector2> quad = stackalloc Vector2[4];
        var shown = 0;
        for (var f = 0; f < DiceFaces.Highest; f++)
        {
            var normal = Vector3.Transform(Sides[f].Normal, turn);
            var visible = normal.Z > 0.02f;
            bodies[f].Enabled = faces[f].Enabled = visible;
            if (!visible) continue;
            order[shown++] = (normal.Z, f);
            var up = Vector3.Transform(Sides[f].Up, turn);
            var right = Vector3.Cross(up, normal);
            Corner(quad, 0, normal - right - up);
            Corner(quad, 1, normal + right - up);
            Corner(quad, 2, normal + right + up);
            Corner(quad, 3, normal - right + up);
            var light = 0.62f + 0.38f * normal.Z + 0.08f * normal.Y;
            var tint = new Color(light, light, MathF.Min(1, light + 0.04f));
            bodies[f].Place(quad, tint * new Color(0.85f, 0.82f, 0.98f));
            faces[f].Place(quad, tint);
        }
        order[..shown].Sort((a, b) => a.Depth.CompareTo(b.Depth));
        for (var i = 0; i < shown; i++)
        {
            bodies[order[i].Face].Node.SetAsLastSibling();
            faces[order[i].Face].Node.SetAsLastSibling();
        }
    }

    /// <summary>The face value that looks at the viewer for a turn, or 0 when none does squarely.</summary>
    public static int FaceTowardViewer(Vector3 euler)
    {
        var turn = Rotation(euler);
        for (var f = 0; f < DiceFaces.Highest; f++)
        {
            if (Vector3.Transform(Sides[f].Normal, turn).Z > 0.99f) return f + 1;
        }
        return 0;
    }

    private void Corner(Span<Vector2> quad, int i, Vector3 p)
    {
        var depth = EyeDistance / (EyeDistance - p.Z);
        quad[i] = new Vector2(p.X, p.Y) * depth * Half;
    }

    private static Matrix4x4 View => Matrix4x4.CreateRotationX(ViewTilt * MathF.PI / 180);

    /// <summary>Turns by z, then x, then y, as the resting angles are given.</summary>
    public static Matrix4x4 Rotation(Vector3 euler)
    {
        const float rad = MathF.PI / 180;
        return Matrix4x4.CreateRotationZ(euler.Z * rad) * Matrix4x4.CreateRotationX(euler.X * rad)
            * Matrix4x4.CreateRotationY(euler.Y * rad);
    }

    /// <summary>For each face, the side of the cube that its rest turns toward the viewer, and its upright.</summary>
    private static (Vector3, Vector3)[] BuildSides()
    {
        var sides = new (Vector3, Vector3)[DiceFaces.Highest];
        for (var f = 1; f <= DiceFaces.Highest; f++)
        {
            Matrix4x4.Invert(Rotation(DieTumble.Rest(f)), out var back);
            var normal = Vector3.Transform(Vector3.UnitZ, back);
            var up = Vector3.Transform(Vector3.UnitY, back);
            sides[f - 1] = (Round(normal), Round(up));
        }
        return sides;
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}
