using SkiaSharp;

namespace Tallory.Desktop;

/// <summary>
/// Skia drawing straight into the window's default framebuffer. The render target is remade when the window's pixel
/// size changes; the context is reset each frame because the window layer touches GL state between frames.
/// </summary>
public sealed class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058; // GL_RGBA8

    private readonly GRGlInterface glInterface;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private (int Width, int Height) size;

    public GlSurface()
    {
        glInterface = GRGlInterface.Create() ?? throw new HostFailure("OpenGL is not available for drawing.");
        context = GRContext.CreateGl(glInterface) ?? throw new HostFailure("Could not start drawing on OpenGL.");
    }

    /// <summary>The canvas of the framebuffer for this frame, sized in pixels.</summary>
    public SKCanvas Begin(int width, int height)
    {
        context.ResetContext();
        if (surface is null || size != (width, height))
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new HostFailure("Could not draw into the window.");
            size = (width, height);
        }
        return surface.Canvas;
    }

    /// <summary>Sends the frame's drawing to GL, ready for the swap.</summary>
    public void End() => context.Flush(true);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        glInterface.Dispose();
    }
}
