/*
 * Stores the message, then runs the inherited Open; OnShow puts m_message into the label, fits the
 * height and starts the delayed shrink. The message must therefore be set before Open is called.
 * The tween only scales Content and does not close the view.
 */
using Common.GameCore.MVC;

namespace Common.GameCore;

/// <summary>A short message over everything: it stays two seconds, then shrinks away; a new one replaces its text.</summary>
public class Toast : BaseView
{
    public const string TemplatePath = "Common/UI/Toast";
    public const float ShowSeconds = 2;
    public const float ShrinkSeconds = 0.1f;

    /// <summary>A game may have a toast of its own: the same view under its own template path.</summary>
    private Node? Content;
    private Label? lb_message;
    private string m_message = "";
    private Tween? tweener;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.Toast;

    public string Message => m_message;

    public override void Init()
    {
        Content = Find("Content");
        lb_message = Find<Label>("Content/lb_message");
    }

    public void Open(string key)
    {
        // An empty key leaves the current message and its timer untouched.
        if (string.IsNullOrEmpty(key)) return;
        m_message = ConfigMgr.Instance.GetMessage(key);
        Open();
    }

    public void Open(string key, object?[] args)
    {
        if (string.IsNullOrEmpty(key)) return;
        m_message = ConfigMgr.Instance.GetMessageFormat(key, args);
        Open();
    }

    public void OpenMsg(string msg)
    {
        // Null becomes an empty text, which still opens the toast.
        m_message = msg ?? "";
        Open();
    }

    public override void OnShow()
    {
        Common.AppFace.Instance.Upload("all_toast_show", m_message, "", "", "");
        if (lb_message is null || Content is null) return;
        lb_message.Text = m_message;
        Content.Rect.SetSize(Axis.Vertical, lb_message.PreferredHeight + Tallory.Theme.ToastTemplate.VerticalPadding);
        // A tween still waiting would shrink the new message early, and a finished one has left
        // the scale at 0, hence the reset. The new message is gone after 2 + 0.1 = 2.1 seconds.
        tweener?.Kill();
        Content.Rect.LocalScale = Vector3.One;
        tweener = Content.Rect.TweenScale(0f, ShrinkSeconds).SetDelay(ShowSeconds).SetEase(Ease.InQuart);
    }

    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
