namespace Tallory.Settings;

/// <summary>
/// A dialog whose panel slides in from the right edge instead of swelling in, and slides back out when it closes.
/// While it slides out the blocker is up, so neither taps nor the back key reach it.
/// </summary>
public abstract class SliderDialog : Dialog
{
    public const float SlideSeconds = 0.25f;

    /// <summary>Off-screen to the right: the panel's own width past its resting place.</summary>
    private static float Hidden(Node frame) => frame.Rect.SizeDelta.X;

    protected override void PlaceForOpen(Node frame)
    {
        frame.Rect.LocalScale = Vector3.One;
        frame.Rect.AnchoredPosition = new Vector2(Hidden(frame), frame.Rect.AnchoredPosition.Y);
    }

    protected override void AppendOpen(Sequence seq, Node frame) =>
        seq.Append(frame.Rect.TweenMoveX(0, SlideSeconds).SetEase(Ease.OutQuad));

    protected override void AppendClose(Sequence seq, Node frame) =>
        seq.Append(frame.Rect.TweenMoveX(Hidden(frame), SlideSeconds).SetEase(Ease.InQuart));
}
