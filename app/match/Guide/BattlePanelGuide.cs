namespace Tallory.Guide;

/// <summary>
/// The hint over the BATTLE page's sessions. It blocks every touch until the page has its list in place, then lets
/// touches through its hole only. A list that cannot be fetched closes it, so the page never stays locked.
/// </summary>
public sealed class BattlePanelGuide : BaseView
{
    public const float FocusDelay = 2 / 3f;

    private Animator? focus;
    private GuideMask? mask;
    private Routine? m_focus;

    public override string Path => HintTemplates.PanelPath;
    public override EViewType ViewType => EViewType.Middle;

    public GuideMask? Mask => mask;

    public override void Init()
    {
        focus = root!.GetComponent<Animator>();
        mask = Find<GuideMask>("Mask");
    }

    public override void OnLanguage() =>
        Find<Label>("Bubble/Text")!.Text = ConfigMgr.Instance.GetMessage("guide_pick_session");

    public override void OnShow()
    {
        if (focus is not null) focus.Enabled = false;
        Find("Hand")?.SetActive(false);
        Find("Bubble")?.SetActive(false);
        if (mask is not null) mask.BlockRaycast = true;
        GuideModel.UploadGuide(this);
        GuideModel.UploadGuide(this, "effects");
    }

    /// <summary>The list is in place: touches reach the highlighted session, and the hand starts pointing.</summary>
    public void Focus(Action? callback)
    {
        if (mask is not null) mask.BlockRaycast = false;
        Find("Hand")?.SetActive(true);
        Find("Bubble")?.SetActive(true);
        if (focus is not null)
        {
            focus.Enabled = true;
            focus.Play(HintTemplates.PointClip, 0, 0);
        }
        StopRoutine(m_focus);
        m_focus = WaitForSeconds(FocusDelay, () =>
        {
            m_focus = null;
            callback?.Invoke();
        });
    }

    /// <summary>The session list could not be fetched: the hint goes, so the page is usable.</summary>
    public void ListFailed()
    {
        if (UIMgr.GetState<BattlePanelGuide>() == EViewState.Open) Close();
    }

    /// <summary>Aims the hole at a control of the page, for a layout that places its first session elsewhere.</summary>
    public void Aim(RectTransform target)
    {
        if (mask is null || root?.Find("Target") is not { } slot) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        target.GetWorldCorners(corners);
        var rect = MaskHole.Between(corners[0], corners[2]);
        slot.Rect.SizeDelta = rect.Size;
        slot.Rect.AnchoredPosition = rect.Center;
    }

    public override void UpdateData(int code) { }

    public override void OnClose()
    {
        StopRoutine(m_focus);
        m_focus = null;
    }

    public override void OnDestroy() { }

    public override void AdjustSafeArea() { }
}
