namespace Common.GameCore.MVC;

/// <summary>
/// A popup on the dialog layer: a dimming mask (child 0), the animated frame from its template (child 1) and an input
/// blocker (child 2). It opens with a swell and closes with a shrink. Each showing gets exactly one <see cref="OnClose"/>.
/// </summary>
public abstract class Dialog : BaseView
{
    /// <summary>Time a dialog that is being replaced takes to close, before the next one swells in.</summary>
    public const float ReplaceDelay = 0.5f;

    protected Node? m_Frame;
    protected Node? m_Blank;
    private Tween? running;
    private bool closing;
    private bool showing;

    public override EViewType ViewType => EViewType.Dialog;
    public override void UpdateData(int code) { }
    public override void OnBack() { }

    public virtual float OpenDelay => 0;
    public virtual void AfterOpenTween() { }
    /// <summary>Runs when the closing animation ends; by default it hides the dialog and takes it off its layer.</summary>
    public virtual void AfterClose() => CloseNow();

    /// <summary>Closes without the animation.</summary>
    public virtual void CloseImmediately()
    {
        EndAnimation();
        closing = false;
        CloseNow();
    }

    private void CloseNow()
    {
        if (!showing) return;
        showing = false;
        base.Close();
    }

    public bool IsClosing => closing;

    public override void Show()
    {
        var r = root!;
        r.SetActive(true);
        r.SetAsLastSibling();
        // A new show ends any animation of the previous one, so an old close cannot hide this showing.
        EndAnimation();
        var wasClosing = closing;
        closing = false;
        var previous = UIMgr.Instance.ShowView(this);
        m_Frame = r.ChildCount > 1 ? r.GetChild(1) : null;
        m_Blank = r.ChildCount > 2 ? r.GetChild(2) : null;
        if (m_Frame is not null) PlaceForOpen(m_Frame);
        if (m_Blank is not null) m_Blank.Rect.LocalScale = Vector3.Zero;
        // The showing this one replaces ends here, with its one OnClose.
        if ((previous == this && showing) || wasClosing) OnClose();
        showing = true;
        var seq = Tweens.Sequence();
        var delay = previous is not null && previous != this ? OpenDelay + ReplaceDelay : OpenDelay;
        if (delay > 0) seq.AppendInterval(delay);
        if (m_Frame is not null) AppendOpen(seq, m_Frame);
        seq.OnComplete(() =>
        {
            running = null;
            AfterOpenTween();
        });
        running = seq;
        OnShow();
    }

    public override void Close()
    {
        if (root is null || closing || !showing) return;
        closing = true;
        EndAnimation();
        if (m_Blank is not null) m_Blank.Rect.LocalScale = Vector3.One;
        var seq = Tweens.Sequence();
        if (m_Frame is not null) AppendClose(seq, m_Frame);
        seq.OnComplete(() =>
        {
            running = null;
            closing = false;
            AfterClose();
        });
        running = seq;
    }

    public override void Back()
    {
        if (m_Blank is null || m_Blank.Rect.LocalScale == Vector3.Zero) OnBack();
    }

    /// <summary>Where the frame starts before it opens: shrunk to nothing, so it can swell in.</summary>
    protected virtual void PlaceForOpen(Node frame) => frame.Rect.LocalScale = new Vector3(0.001f, 0.001f, 1);

    /// <summary>The frame's opening animation, after any delay.</summary>
    protected virtual void AppendOpen(Sequence seq, Node frame)
    {
        seq.Append(frame.Rect.TweenScale(1.1f, 0.2f).SetEase(Ease.Linear));
        seq.Append(frame.Rect.TweenScale(1f, 0.05f).SetEase(Ease.Linear));
        seq.SetEase(Ease.OutQuad);
    }

    /// <summary>The frame's closing animation; the dialog leaves its layer when it ends.</summary>
    protected virtual void AppendClose(Sequence seq, Node frame)
    {
        seq.Append(frame.Rect.TweenScale(1.1f, 0.05f).SetEase(Ease.Linear));
        seq.Append(frame.Rect.TweenScale(0f, 0.2f).SetEase(Ease.Linear));
        seq.SetEase(Ease.InQuart);
    }

    private void EndAnimation()
    {
        running?.Kill();
        running = null;
    }
}
