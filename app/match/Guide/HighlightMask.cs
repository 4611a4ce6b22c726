using SkiaSharp;

namespace Tallory.Guide;

/// <summary>
/// A full-screen dimming with a hole over one control. Until a hole is computed it swallows every touch; after
/// that it swallows touches where it is dim, and in the hole too while <see cref="BlockRaycast"/> is on. A click
/// that reaches it inside the hole runs <see cref="callback"/>.
/// </summary>
public abstract class HighlightMask : Graphic, IPointerClickHandler
{
    private bool m_block;
    private bool _inited;
    private Vector2[] uvList = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];

    public MaskPicture Picture { get; set; } = MaskPicture.Hole();

    public Action? callback;

    public bool BlockRaycast { get => m_block; set => m_block = value; }

    /// <summary>A hole has been computed.</summary>
    public bool HasHole => _inited;

    /// <summary>The target the hole was last put on, on the canvas.</summary>
    public Rect Hole { get; private set; }

    protected static Vector2 ScreenSize => Runtime.Current.Screen.CanvasSize;

    protected void SetHole(Rect target)
    {
        Hole = target;
        uvList = MaskHole.Corners(target, ScreenSize, Picture.Width, Picture.Height);
        _inited = true;
    }

    /// <summary>Whether the dimming shows at a canvas point (touches there are caught).</summary>
    public bool VisibleAt(Vector2 canvasPoint) =>
        Picture.Sample(MaskHole.UvAt(canvasPoint, ScreenSize, uvList)) >= MaskPicture.ClearAlpha;

    public override bool HitTest(Vector2 local)
    {
        if (!base.HitTest(local)) return false;
        if (!_inited || m_block) return true;
        return VisibleAt(Rect.TransformPoint(local));
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!VisibleAt(e.Position)) callback?.Invoke();
    }

    protected override void Draw(DrawContext ctx)
    {
        var paint = ctx.SharedPaint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(Color.A * ctx.Alpha * 255, 0, 255));
        using var shader = SKShader.CreateImage(Picture.Image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            ctx.Sampling, PictureToDrawing());
        paint.Shader = shader;
        ctx.Canvas.DrawRect(DrawContext.ToSk(Rect.Bounds), paint);
        paint.Shader = null;
    }

    /// <summary>From the picture's pixels (rows top first) to this node's drawing space (y down).</summary>
    private SKMatrix PictureToDrawing()
    {
        var screen = ScreenSize;
        var (c0, c2) = (uvList[0], uvList[2]);
        var toUv = new Matrix3x2(1f / Picture.Width, 0, 0, -1f / Picture.Height, 0, 1);
        var kx = screen.X / (c2.X - c0.X);
        var ky = screen.Y / (c2.Y - c0.Y);
        var toCanvas = new Matrix3x2(kx, 0, 0, ky, -c0.X * kx, -c0.Y * ky);
        var toDrawing = toUv * toCanvas * Rect.WorldToLocal * Matrix3x2.CreateScale(1, -1);
        return new SKMatrix(toDrawing.M11, toDrawing.M21, toDrawing.M31, toDrawing.M12, toDrawing.M22, toDrawing.M32, 0, 0, 1);
    }
}
