/*
 * Presents one prize and passes its id on when the dialog closes. Open stores the id and the
 * callback, OnShow plays the light clip and after ShowSeconds starts the narrow clip, and the
 * animator's finish event closes the dialog, which makes OnClose call back. No timer here closes
 * it, so the clips have to raise that event.
 */
using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// The prize of the lucky boost: it shines, then flies down to its slot. The flight's "finish" event closes the
/// dialog at once and hands the prize to the play screen.
/// </summary>
public sealed class BingoLuckyRewardDialog : Dialog
{
    public const string ViewPath = "UI/BingoLuckyRewardDialog";
    public const string LightClip = "Effect_LuckyBoost_light", NarrowClip = "Effect_LuckyBoost_narrow";
    public const string FinishEvent = "finish";
    public const float ShowSeconds = 2;
    public const int PrizeSound = 33;

    private int m_goodsId;
    private Action<int>? m_callback;
    private Image m_icon = null!;
    private Animator m_anim = null!;
    private Label lb_name = null!;
    private Routine? narrow;

    public override string Path => ViewPath;

    public void Open(int goodsId, Action<int> callback)
    {
        m_goodsId = goodsId;
        m_callback = callback;
        Open();
    }

    public override void Init()
    {
        m_icon = Find<Image>("Panel/icon_Image")!;
        m_anim = Find<Animator>("Panel")!;
        lb_name = Find<Label>("Panel/Text")!;
        m_anim.Fired += e =>
        {
            if (e.Name == FinishEvent) CloseImmediately();
        };
    }

    public override void OnShow()
    {
        m_anim.Play(LightClip);
        AudioMgr.Instance.PlayClipById(PrizeSound);
        m_icon.Sprite = Runtime.Current.Assets.Load<Sprite>(PropIcons.InSlot(m_goodsId));
        var row = BingoControl.Instance.Goods.Catalogue.Get(m_goodsId);
        lb_name.Text = row is null ? "" : ConfigMgr.Instance.GetMessage(row.ShowName);
        StopRoutine(narrow);
        int cards = (int)BingoControl.Instance.Model.boardType;
        // The clip name ends in the number of the board type, so a value of 2 plays
        // Effect_LuckyBoost_narrow2. Each board type in use needs a clip of that name.
        narrow = WaitForSeconds(ShowSeconds, () => m_anim.Play(NarrowClip + cards));
    }

    public override void OnClose()
    {
        StopRoutine(narrow);
        narrow = null;
        // The field is cleared before the call, so a second OnClose cannot hand over the same
        // prize again.
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke(m_goodsId);
    }

    public override void OnDestroy() { }
}
