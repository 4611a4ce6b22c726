using Common.GameCore;

/// <summary>
/// The button of every view: a click handler that receives the button, a click sound, an analytics tag taken from its
/// place in the view tree, and a disabled state that explains itself with a toast.
/// </summary>
public sealed class UIButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public delegate void VoidDelegate(UIButton button);

    /// <summary>Characters of the node path that lie above the layer canvases ("UIMgr/UICanvas/").</summary>
    public const int ManagerPathLength = 16;

    private VoidDelegate? m_onClick;
    private Tween? reenable;
    private Button? button;

    public int SoundId;
    public int Key;
    public float CDTime;
    public bool m_disabled;
    public string msg_key = "";
    public string tag = "";

    private Button Inner => button ??= Node.GetOrAddComponent<Button>();

    public VoidDelegate? onClick
    {
        get => m_onClick;
        set
        {
            m_onClick = value;
            tag = TagOf(Node.Path);
        }
    }

    /// <summary>The path below the layer canvases, view name first, joined by "-"; empty when the path is too short.</summary>
    public static string TagOf(string path)
    {
        if (path.Length <= ManagerPathLength) return "";
        var rest = path[ManagerPathLength..];
        var slash = rest.IndexOf('/');
        return slash < 0 ? "" : rest[(slash + 1)..].Replace('/', '-');
    }

    public UIButton OnClick(VoidDelegate callback)
    {
        onClick = callback;
        return this;
    }

    public UIButton SetSoundId(int id) { SoundId = id; return this; }
    public UIButton SetKey(int key) { Key = key; return this; }
    public UIButton SetCDTime(float seconds) { CDTime = seconds; return this; }

    public bool Interactable
    {
        get => Inner.Interactable;
        set => Inner.Interactable = value;
    }

    protected override void Awake() => _ = Inner;

    public void SetDisabled(string key, bool autoEnable, bool grey)
    {
        m_disabled = true;
        msg_key = key ?? "";
        if (grey) ToGrey();
        reenable?.Kill();
        reenable = null;
        if (autoEnable && CDTime > 0) reenable = Tweens.Delay(CDTime, SetEnabled).SetTarget(this);
    }

    public void SetEnabled()
    {
        m_disabled = false;
        ToColor();
    }

    public void SetEnabled(GraphicLook look)
    {
        m_disabled = false;
        ToColor();
        if (Inner.TargetGraphic is { } g) UIMgr.ResetGraphic(g, look);
    }

    public bool GetEnabled() => !m_disabled;

    public void ToGrey()
    {
        foreach (var g in Node.GetComponentsInChildren<Graphic>(true)) UIMgr.SetToGrey(g);
    }

    public void ToColor()
    {
        foreach (var g in Node.GetComponentsInChildren<Graphic>(true)) UIMgr.ResetGraphic(g);
    }

    public void ToColor(GraphicLook look)
    {
        foreach (var g in Node.GetComponentsInChildren<Graphic>(true)) UIMgr.ResetGraphic(g, look);
    }

    public void OnPointerDown(PointerEvent e) => Inner.OnPointerDown(e);
    public void OnPointerUp(PointerEvent e) => Inner.OnPointerUp(e);

    public void OnPointerClick(PointerEvent e)
    {
        AudioMgr.Existing?.PlayClipById(SoundId);
        if (!m_disabled && Inner.IsInteractable()) m_onClick?.Invoke(this);
        else if (!string.IsNullOrEmpty(msg_key)) UIMgr.GetView<Toast>().Open(msg_key);
        if (tag.Length > 0) Common.AppFace.Instance.Upload("all_button_click", tag, "", "", "");
    }
}
