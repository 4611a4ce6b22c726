/*
 * Draws the benchmark's sprites and labels directly through raylib, as the baseline for the
 * engine's frame time. The constructor does the slow work once: it uploads each distinct picture,
 * builds the font atlas, then encodes and measures the label texts. Draw wraps DrawScene in a
 * raylib frame, and DrawScene uses what was prepared, with positions from BenchLayout. After Skia
 * has drawn, RestoreState must run before the next batch. Dispose frees the textures, the font and
 * the native strings.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Tallory.Bench;

/// <summary>
/// The same picture drawn the plainest way: the engine's rasterised sprites as textures in one sprite batch, text
/// from a font atlas with its outline drawn as copies offset all around.
/// </summary>
public sealed unsafe class BareBatch : IDisposable
{
    /// <summary>
    /// Diagonal steps are not normalised: an outline of 2 pixels puts the corner copies about 2.8
    /// pixels away.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly Screen screen;
    /// <summary>
    /// Holds each texture once by path: 150 sprites share 80 pictures (75 balls, 5 cards), so
    /// Dispose unloads from here and not from spriteTextures.
    /// </summary>
    private readonly Dictionary<string, Texture2D> textures = [];
    private readonly Texture2D[] spriteTextures = new Texture2D[BenchLayout.SpriteCount];
    private readonly Raylib_cs.Font font;
    /// <summary>
    /// Null-terminated UTF-8 in unmanaged memory, encoded once so that drawing needs no
    /// marshalling.
    /// </summary>
    private readonly nint[] texts = new nint[BenchLayout.LabelCount];
    private readonly Vector2[] textSizes = new Vector2[BenchLayout.LabelCount];
    /// <summary>
    /// Line height in window pixels. Skia's ascent is negative, so descent minus ascent adds the
    /// two: 12 and -40 at scale 0.5 give 26.
    /// </summary>
    private readonly float fontPixels;
    private readonly float outlinePixels;

    public BareBatch(Runtime runtime, string fontFile)
    {
        screen = runtime.Screen;
        var scale = screen.ScaleFactor;
        for (var i = 0; i < spriteTextures.Length; i++)
        {
            var path = BenchLayout.SpritePath(i);
            if (!textures.TryGetValue(path, out var texture))
            {
                var picture = runtime.Assets.Load<Engine.Texture>(path) ?? throw new InvalidOperationException($"Missing {path}");
                textures[path] = texture = Upload(picture.Rasterise(scale) ?? throw new InvalidOperationException($"Cannot draw {path}"));
            }
            spriteTextures[i] = texture;
        }
        // The atlas's size is the font's whole line height, where Skia's is its em; match the letters' size.
        using (var metrics = new SKFont(runtime.Assets.Load<Engine.Font>("Fonts/Fredoka-Bold")!.Typeface, BenchLayout.LabelFontSize))
            fontPixels = BenchLayout.LabelFontSize * scale * (metrics.Metrics.Descent - metrics.Metrics.Ascent) / BenchLayout.LabelFontSize;
        outlinePixels = BenchLayout.LabelOutline * scale;
        // Null and 0 select raylib's default glyphs, printable ASCII, which covers the labels. The
        // atlas is built at whole pixels; drawing scales it to the exact fontPixels.
        font = Raylib.LoadFontEx(fontFile, (int)MathF.Round(fontPixels), null, 0);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = Marshal.StringToCoTaskMemUTF8(BenchLayout.LabelText(i));
            textSizes[i] = Raylib.MeasureTextEx(font, (sbyte*)texts[i], fontPixels, 0);
        }
    }

    private static Texture2D Upload(SKImage image)
    {
        // Straight alpha, because raylib's alpha blending multiplies colour by alpha itself;
        // premultiplied pixels would darken soft edges.
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // The pixels are copied to the GPU within this call, so the bitmap can be disposed on
        // return.
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = image.Width,
            Height = image.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Skia leaves its own blending behind; the batch's cached state would not notice, so it is forced back.</summary>
    public static void RestoreState()
    {
        // rlgl ignores a request for the mode it remembers, so a different mode goes first to make
        // Alpha reach GL.
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>One whole frame, swapped onto the screen.</summary>
    public void Draw(int frame)
    {
        Raylib.BeginDrawing();
        DrawScene(frame);
        Raylib.EndDrawing();
    }

    /// <summary>The picture, left in the batch; <see cref="Rlgl.DrawRenderBatchActive"/> sends it to GL.</summary>
    public void DrawScene(int frame)
    {
        Raylib.ClearBackground(ToRaylib(BenchColors.Ground));
        for (var i = 0; i < spriteTextures.Length; i++)
        {
            var t = spriteTextures[i];
            var size = BenchLayout.SizeOf(i) * screen.ScaleFactor;
            var centre = ToPixels(BenchLayout.SpriteAt(i, frame));
            Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height),
                new Rectangle(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        var outline = ToRaylib(BenchColors.Outline);
        var fill = ToRaylib(BenchColors.Text);
        for (var i = 0; i < texts.Length; i++)
        {
            // DrawTextEx takes the top left corner, so subtracting half the measured size centres
            // the label.
            var at = ToPixels(BenchLayout.LabelAt(i)) - textSizes[i] / 2;
            // The outline copies go down before the fill, which they would otherwise cover.
            foreach (var d in OutlineDirections)
                Raylib.DrawTextEx(font, (sbyte*)texts[i], at + d * outlinePixels, fontPixels, 0, outline);
            Raylib.DrawTextEx(font, (sbyte*)texts[i], at, fontPixels, 0, fill);
        }
    }

    /// <summary>Canvas units from the centre to window pixels.</summary>
    private Vector2 ToPixels(Vector2 fromCentre) => screen.CanvasToWindow(fromCentre + screen.CanvasSize / 2);

    private static Raylib_cs.Color ToRaylib(Engine.Color c) =>
        new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        Raylib.UnloadFont(font);
        foreach (var t in texts) Marshal.FreeCoTaskMem(t);
    }
}
