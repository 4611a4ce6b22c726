namespace Tallory.FightRecord;

/// <summary>
/// The match history list. Dragging past its end asks for the next page; far down it offers the way back to the
/// top.
/// </summary>
public sealed class RecordScrollRect : ResultList<RecordData>
{
    public const float TopButtonScroll = 2300;

    public Node? TopButton;
    public Action? PullUpHandle;

    /// <summary>Told whether the back-to-top button should show.</summary>
    public Action<bool>? ShowTop;

    public override void OnScrolled(Vector2 normalized)
    {
        base.OnScrolled(normalized);
        if (normalized.Y < 0) PullUpHandle?.Invoke();
        ShowTop?.Invoke((scrollRect?.Content?.AnchoredY ?? 0) > TopButtonScroll);
    }
}
