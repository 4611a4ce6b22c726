namespace Yahtzee.Game;

/// <summary>
/// One face of the tumbling cube as the viewer sees it: a quad of four projected corners, shaded by how squarely it
/// faces the light. The die's body behind each picture is such a quad too, tinted from a blank patch.
/// </summary>
public sealed class DieFace : MeshGraphic
{
    /// <summary>The face picture's square within its sprite, from the lower left, 0 to 1.</summary>
    public Rect Crop { get; set; } = new(0, 0, 1, 1);

    private readonly Vector2[] corners = new Vector2[4];
    private Color shade = Color.White;

    /// <summary>Corners in node space, counter-clockwise from the picture's lower left.</summary>
    public void Place(ReadOnlySpan<Vector2> quad, Color tint)
    {
        quad.CopyTo(corners);
        shade = tint;
        SetDirty();
    }

    protected override void BuildMesh(Mesh mesh)
    {
        Vector2[] uv =
        [
            new(Crop.XMin, Crop.YMin), new(Crop.XMax, Crop.YMin), new(Crop.XMax, Crop.YMax), new(Crop.XMin, Crop.YMax),
        ];
        for (var i = 0; i < 4; i++) mesh.AddVertex(corners[i], uv[i], shade);
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(0, 2, 3);
    }
}
