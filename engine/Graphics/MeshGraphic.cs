/*
 * Holds a triangle list that subclasses fill in BuildMesh, and draws it through Skia, tinted and
 * optionally textured. Draw reuses the built mesh until SetDirty is called or the runtime's
 * geometry version changes, then clears and refills it. Sprite, Color and the context's alpha are
 * applied at each draw, outside the stored mesh.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Triangles to draw: positions in node space (y up), texture coordinates from 0 to 1 (from the lower-left), colours.</summary>
public sealed class Mesh
{
    /// <summary>
    /// Positions, Uvs and Colors run in parallel: entry i of each describes vertex i, and Draw
    /// sizes its arrays by Positions.Count.
    /// </summary>
    public List<Vector2> Positions { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
        Indices.Clear();
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        Positions.Add(position);
        Uvs.Add(uv);
        Colors.Add(color);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }
}

/// <summary>A graphic that builds its own triangles, optionally textured by a sprite.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh mesh = new();
    private bool dirty = true;
    private long builtVersion;

    public Sprite? Sprite { get; set; }

    /// <summary>Asks for the mesh to be built again before the next draw.</summary>
    public void SetDirty() => dirty = true;

    protected abstract void BuildMesh(Mesh mesh);

    protected internal override void OnCloned(CloneMap map) => dirty = true;

    protected internal override void Draw(DrawContext ctx)
    {
        var version = Runtime.Geometry.Version;
        if (dirty || builtVersion != version)
        {
            mesh.Clear();
            BuildMesh(mesh);
            // Reached only if BuildMesh returns; when it throws, neither the flag nor the version
            // is updated, so the next draw builds again.
            dirty = false;
            builtVersion = version;
        }
        if (mesh.Indices.Count == 0) return;
        var image = Sprite?.Texture.Image(ctx.PixelsPerUnit, out _);
        var count = mesh.Positions.Count;
        var positions = new SKPoint[count];
        var colors = new SKColor[count];
        var texs = image is null ? null : new SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            positions[i] = DrawContext.ToSk(mesh.Positions[i]);
            var c = mesh.Colors[i] * Color;
            colors[i] = new SKColor(c.WithAlpha(c.A * ctx.Alpha).ToArgb());
            if (texs is not null)
            {
                var region = Sprite!.Region;
                var u = mesh.Uvs[i];
                var scale = image!.Width / Sprite.Texture.Width;
                // Flips v, because uvs count from the bottom and image rows from the top: v = 1
                // lands on Region.Y. Scale turns texture units into image pixels, so a 100-unit
                // texture held as a 200-pixel image gives 2.
                texs[i] = new SKPoint((region.X + u.X * region.Width) * scale, (region.Y + (1 - u.Y) * region.Height) * scale);
            }
        }
        var indices = new ushort[mesh.Indices.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)mesh.Indices[i];
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texs, colors, indices);
        var paint = ctx.SharedPaint;
        paint.Reset();
        paint.IsAntialias = true;
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, ctx.Sampling);
        paint.Shader = shader;
        if (Look == GraphicLook.Grey) paint.ColorFilter = DrawContext.GreyFilter;
        ctx.Canvas.DrawVertices(vertices, image is null ? SKBlendMode.Src : SKBlendMode.Modulate, paint);
        // The paint is shared and outlives this method, so it must let go of the shader before the
        // using disposes it.
        paint.Shader = null;
    }
}
