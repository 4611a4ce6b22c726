using Tallory.Battle;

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
    public override bool NeedUpdate => true;

    public GuideMask? Mask => mask;

    public override void Init()
    {
        focus = root!.GetComponent<Animator>();
        mask = Find<GuideMask>("Mask");
    }

    public override void OnLanguage() =>
        Find<Label>("Target/Bubble/Text")!.Text = ConfigMgr.Instance.GetMessage("guide_pick_session");

    public override void OnShow()
    {
        if (focus is not null) focus.Enabled = false;
        Find("Target/Hand")?.SetActive(false);
        Find("Target/Bubble")?.SetActive(false);
        if (mask is not null) mask.BlockRaycast = true;
        GuideModel.UploadGuide(this);
        GuideModel.UploadGuide(this, "effects");
    }

    /// <summary>The list is in place: touches reach the highlighted session, and the hand starts pointing.</summary>
    public void Focus(Action? callback)
    {
        if (FirstTicketCard() is { } card) Aim(card.Rect);
        if (mask is not null) mask.BlockRaycast = false;
        Find("Target/Hand")?.SetActive(true);
        Find("Target/Bubble")?.SetActive(true);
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

    public bool Focused => mask is { BlockRaycast: false };

    /// <summary>While it waits for the list: a request that ended without one closes the hint, so the page is usable.</summary>
    public override void Update()
    {
        if (Focused) return;
        var battle = BattleControl.Instance;
        if (!battle.m_busying && !battle.bCacheAllSession) Close();
    }

    /// <summary>The BATTLE page's first ticket session, which the guide points at once the lists are laid out.</summary>
    private static Node? FirstTicketCard()
    {
        var page = UIMgr.GetView<MainView>().GetViewPage(MainViewPage.PageType.BATTLE)?.Root;
        var port = page?.Find(BattleTemplates.Grid + "/ticket/Viewport");
        if (port is null || port.ChildCount < 2) return null;
        var card = port.GetChild(1);
        return card.ActiveInHierarchy ? card : null;
    }

    /// <summary>Aims the hole at a control of the page.</summary>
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
