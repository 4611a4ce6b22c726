namespace Tallory.EngineExtension;

/// <summary>
/// Pull-to-refresh for the scroll view on its node: pulled down past <see cref="HeadHeight"/>, the list is held open
/// and <see cref="RefreshHandle"/> is asked to refresh; its answer, success or failure, lets the list spring back.
/// </summary>
public sealed class UIScrollRect : Component
{
    public const float HoldSeconds = 0.25f;

    public float HeadHeight;
    /// <summary>Refreshes, then calls its argument with whether it succeeded.</summary>
    public Action<Action<bool>>? RefreshHandle;
    public bool isLoading;
    private Tween? hold;

    public ScrollView? Scroll => GetComponent<ScrollView>();

    protected override void Awake()
    {
        if (Scroll is { } s) s.OnEndDragged.AddListener(_ => EndDrag());
    }

    private void EndDrag()
    {
        var scroll = Scroll;
        if (scroll?.Content is not { } content) return;
        if (MathF.Abs(HeadHeight) > 0.01f && content.AnchoredY <= -HeadHeight)
        {
            scroll.MovementType = MovementType.Unrestricted;
            scroll.StopMovement();
            hold?.Kill();
            hold = content.TweenMoveY(-HeadHeight, HoldSeconds);
            if (isLoading) return;
            isLoading = true;
            RefreshHandle?.Invoke(Done);
        }
        else
        {
            scroll.MovementType = MovementType.Elastic;
        }
    }

    /// <summary>A refresh that failed releases the list too, so that the next pull can try again.</summary>
    private void Done(bool ok)
    {
        isLoading = false;
        hold?.Kill();
        hold = null;
        if (Scroll is { } s) s.MovementType = MovementType.Elastic;
        _ = ok;
    }
}
