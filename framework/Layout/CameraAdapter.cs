namespace Common.GameCore;

/// <summary>
/// Keeps the sideways view of a 9:16 design on taller screens: it widens the field of view (and, when asked, moves the
/// view sideways) for whatever draws in perspective behind the interface, and fits the background to it.
/// </summary>
public sealed class CameraAdapter : Component
{
    private const float DesignAspect = 16f / 9f;

    public Node? background;
    public bool isFixX;
    public float fieldOfView = 60;
    public float positionX;

    /// <summary>The adapted field of view in degrees.</summary>
    public float camFieldOfView { get; private set; }
    /// <summary>The adapted sideways position.</summary>
    public float CameraX { get; private set; }

    protected override void Start() => Adapter();

    public void Adapter()
    {
        var screen = Runtime.Screen.WindowPixels;
        camFieldOfView = fieldOfView;
        CameraX = positionX;
        if (screen.X <= 0 || screen.Y / screen.X <= DesignAspect) return;
        var rad = MathF.PI / 180;
        var horizontal = 2 * MathF.Atan(MathF.Tan(fieldOfView * rad / 2) * 9 / 16);
        var adapted = 2 * MathF.Atan(MathF.Tan(horizontal / 2) * screen.Y / screen.X);
        camFieldOfView = adapted / rad;
        if (isFixX) CameraX = positionX * MathF.Tan(fieldOfView * rad / 2) / MathF.Tan(adapted / 2);
        if (background is not null)
        {
            var grow = MathF.Tan(adapted / 2) / MathF.Tan(fieldOfView * rad / 2);
            background.Rect.LocalScale = new Vector3(grow, grow, 1);
        }
    }
}
