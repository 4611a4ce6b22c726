/*
 * Counts updates and turns them into a rate once per interval, which the overlay then draws as
 * text.
 */
using System.Globalization;

namespace Common.GameCore;

/// <summary>A red frame-rate counter in the top-left corner, measured over half-second spans of real time.</summary>
public sealed class FPSShow : Component, IOverlayClient
{
    public float f_UpdateInterval = 0.5f;
    public float f_LastInterval;
    public int i_Frames;
    public float f_Fps;

    protected override void Start()
    {
        // Without this the first span would be measured from zero instead of from the component's
        // start.
        f_LastInterval = Time.Real;
        i_Frames = 0;
    }

    protected override void OnEnable() => Runtime.Overlay.Register(this);
    protected override void OnDisable() => Runtime.Overlay.Unregister(this);

    protected override void Update()
    {
        i_Frames++;
        var now = Time.Real;
        if (now <= f_LastInterval + f_UpdateInterval) return;
        // Divides by the time really elapsed, which exceeds the interval: 33 frames in 0.55
        // seconds give 60.
        f_Fps = i_Frames / (now - f_LastInterval);
        i_Frames = 0;
        f_LastInterval = now;
    }

    public string Text => " FPS:" + f_Fps.ToString("f2", CultureInfo.InvariantCulture);

    public void OnOverlay(Overlay ui) => ui.Label(new Engine.Rect(0, 0, 200, 200), Text, 40, new Color(1, 0, 0));
}
