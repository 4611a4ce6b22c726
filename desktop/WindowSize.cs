namespace Tallory.Desktop;

/// <summary>The window's first size: a portrait 9:16 that fills most of the monitor's height, and fits its width.</summary>
public static class WindowSize
{
    public const float MonitorShare = 0.9f;
    public static readonly Vector2 Fallback = new(540, 960);

    public static Vector2 Fit(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return Fallback;
        var aspect = Screen.DesignSize.X / Screen.DesignSize.Y;
        var height = monitorHeight * MonitorShare;
        var width = height * aspect;
        if (width > monitorWidth * MonitorShare)
        {
            width = monitorWidth * MonitorShare;
            height = width / aspect;
        }
        return new Vector2(MathF.Round(width), MathF.Round(height));
    }
}
