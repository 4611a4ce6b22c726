/*
 * Shows its view with the highlight hidden, then a delayed routine started in OnShow turns on
 * mask, hand, bubble and animation together through Parts, unless OnClose stops it first.
 */
namespace Tallory.Guide;

/// <summary>The hint over the session details: two seconds after it opens, the Play button is highlighted.</summary>
public sealed class BattleInfoGuide : BaseView
{
    public const float FocusDelay = 2;

    private Node? mask;
    private Animator? maskAnim;
    private Routine? m_delay;

    public override string Path => HintTemplates.InfoPath;
    public override EViewType ViewType => EViewType.Middle;

    public bool Highlighted => mask?.ActiveSelf == true;

    public override void Init()
    {
        mask = Find("Mask");
        maskAnim = root!.GetComponent<Animator>();
    }

    public override void OnLanguage() =>
        Find<Label>("Target/Bubble/Text")!.Text = ConfigMgr.Instance.GetMessage("guide_press_play");

    public override void OnShow()
    {
        Parts(false);
        // A delay left from an earlier showing is stopped, so the two seconds restart and the
        // highlight fires once.
        StopRoutine(m_delay);
        m_delay = WaitForSeconds(FocusDelay, () =>
        {
            m_delay = null;
            Parts(true);
            GuideModel.UploadGuide(this, "effects");
        });
        GuideModel.UploadGuide(this);
    }

    /// <summary>
    /// The animator is on the root, not the mask, so it is switched separately; each highlight
    /// plays the clip from its start.
    /// </summary>
    private void Parts(bool on)
    {
        mask?.SetActive(on);
        Find("Target/Hand")?.SetActive(on);
        Find("Target/Bubble")?.SetActive(on);
        if (maskAnim is null) return;
        maskAnim.Enabled = on;
        if (on) maskAnim.Play(HintTemplates.PointClip, 0, 0);
    }

    public override void UpdateData(int code) { }

    public override void OnClose()
    {
        // Without this the highlight and its "effects" upload could still come after closing.
        StopRoutine(m_delay);
        m_delay = null;
    }

    public override void OnDestroy() { }

    public override void AdjustSafeArea() { }
}
