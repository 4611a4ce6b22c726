/*
 * Serves numbered PNG faces generated in code. Get checks the number against the count, then takes
 * the bytes from the cache or has Draw make them. A picture depends on nothing but its number, so
 * cached entries never go stale.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using SkiaSharp;

namespace Tallory.LocalServer.Pages;

/// <summary>The robots' portraits: small round faces, drawn once each and kept.</summary>
public sealed class Portraits(int count)
{
    public const string PathPattern = "/portraits/{number:int}.png";
    public const int Size = 128;

    /// <summary>
    /// Eight backgrounds and three skins share no common factor, so the pairs repeat only after 24
    /// portraits; number 25 looks like number 1.
    /// </summary>
    private static readonly SKColor[] Backgrounds =
    [
        new(0xFF, 0x8A, 0x65), new(0x4F, 0xC3, 0xF7), new(0x81, 0xC7, 0x84), new(0xBA, 0x68, 0xC8),
        new(0xFF, 0xD5, 0x4F), new(0x4D, 0xB6, 0xAC), new(0xF0, 0x62, 0x92), new(0x90, 0xA4, 0xAE),
    ];

    private static readonly SKColor[] Skins = [new(0xFF, 0xE0, 0xBD), new(0xE0, 0xAC, 0x69), new(0x8D, 0x55, 0x24)];

    private readonly ConcurrentDictionary<int, byte[]> _drawn = new();

    public static string PathOf(int number) => $"/portraits/{number}.png";

    /// <summary>
    /// The range check comes first, so the cache holds at most count pictures. GetOrAdd may run
    /// Draw twice for simultaneous first requests, but keeps one result.
    /// </summary>
    public IResult Get(int number) => number >= 1 && number <= count
        ? Results.Bytes(_drawn.GetOrAdd(number, Draw), "image/png")
        : Results.NotFound();

    private static byte[] Draw(int number)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        const float middle = Size / 2f;

        paint.Color = Backgrounds[(number - 1) % Backgrounds.Length];
        canvas.DrawCircle(middle, middle, middle, paint);
        paint.Color = Skins[(number - 1) % Skins.Length];
        canvas.DrawCircle(middle, Size * 0.42f, Size * 0.22f, paint);
        // The oval reaches to 1.1 times the height, so the canvas edge cuts it off and leaves
        // shoulders.
        canvas.DrawOval(new SKRect(Size * 0.2f, Size * 0.7f, Size * 0.8f, Size * 1.1f), paint);
        paint.Color = new SKColor(0x33, 0x33, 0x33);
        canvas.DrawCircle(Size * 0.42f, Size * 0.4f, Size * 0.025f, paint);
        canvas.DrawCircle(Size * 0.58f, Size * 0.4f, Size * 0.025f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Size * 0.02f;
        // Angles run clockwise from the right, so 20 to 160 degrees traces the lower edge: a
        // smile.
        canvas.DrawArc(new SKRect(Size * 0.42f, Size * 0.42f, Size * 0.58f, Size * 0.54f), 20, 140, false, paint);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
