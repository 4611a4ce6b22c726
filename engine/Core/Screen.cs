namespace Engine;

/// <summary>
/// The canvas of 1080 x 1920 units, scaled to fit the window and centred. <see cref="Width"/> and <see cref="Height"/>
/// are the pixels the canvas covers; the safe area is in those pixels, with y up from the canvas's lower edge.
/// </summary>
public sealed class Screen
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private Rect? safeArea;

    internal Screen(Vector2 windowPixels) => Resize(windowPixels);

    public Vector2 CanvasSize => DesignSize;
    public Vector2 WindowPixels { get; private set; }
    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; }
    /// <summary>Where the canvas's lower-left corner lies in the window, in pixels from the window's top-left.</summary>
    public Vector2 CanvasOrigin { get; private set; }
    public float Width => CanvasSize.X * ScaleFactor;
    public float Height => CanvasSize.Y * ScaleFactor;

    /// <summary>The part of the canvas's pixels that no notch or rounded corner covers.</summary>
    public Rect SafeArea
    {
        get => safeArea ?? new Rect(0, 0, Width, Height);
        set => safeArea = value;
    }

    public event Action? Resized;

    public void Resize(Vector2 windowPixels)
    {
        WindowPixels = windowPixels;
        ScaleFactor = MathF.Max(0.01f, MathF.Min(windowPixels.X / CanvasSize.X, windowPixels.Y / CanvasSize.Y));
        var used = CanvasSize * ScaleFactor;
        CanvasOrigin = new Vector2((windowPixels.X - used.X) / 2, (windowPixels.Y + used.Y) / 2);
        Resized?.Invoke();
    }

    /// <summary>Window pixels (y down from the top-left) to canvas units (y up from the lower-left).</summary>
    public Vector2 WindowToCanvas(Vector2 pixel) =>
        new((pixel.X - CanvasOrigin.X) / ScaleFactor, (CanvasOrigin.Y - pixel.Y) / ScaleFactor);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(CanvasOrigin.X + canvas.X * ScaleFactor, CanvasOrigin.Y - canvas.Y * ScaleFactor);
}
