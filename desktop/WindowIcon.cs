using Raylib_cs;
using SkiaSharp;

namespace Tallory.Desktop;

/// <summary>The window's icon: one of the games' pictures, rasterised by the engine and centred in a square.</summary>
public static class WindowIcon
{
    public const string Picture = "Atlas/Games/game_bingo";
    private const int Pixels = 64;

    public static unsafe void Apply(Runtime runtime)
    {
        using var _ = runtime.Enter();
        var texture = runtime.Assets.Load<Texture>(Picture);
        if (texture is null || texture.Width <= 0 || texture.Height <= 0) return;
        var scale = Pixels / MathF.Max(texture.Width, texture.Height);
        var image = texture.Rasterise(scale);
        if (image is null) return;
        using var bitmap = new SKBitmap(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var w = texture.Width * scale;
            var h = texture.Height * scale;
            canvas.DrawImage(image, SKRect.Create((Pixels - w) / 2, (Pixels - h) / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear));
        }
        // The window copies the pixels, so the bitmap may go once the call returns.
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Pixels,
            Height = Pixels,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
