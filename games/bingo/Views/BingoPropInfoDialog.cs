/*
 * Explains one power-up and runs a callback when it closes, which BingoView uses to resume the
 * game it paused beforehand. Open stores the id and the callback for OnShow and OnClose, and the
 * dialog is listed in UITools' StateDialogs for as long as it shows.
 */
using Velmora.Game;

namespace Velmora.UI;

/// <summary>What a power-up does, shown the first time the player gets it; the game waits while it is open.</summary>
public sealed class BingoPropInfoDialog : Dialog
{
    public const string ViewPath = "UI/BingoPropInfoDialog";

    private int m_goodsId;
    private Action? m_callback;

    public override string Path => ViewPath;
    public override EViewType ViewType => EViewType.SubDialog;

    private static BingoControl Control => BingoControl.Instance;

    public void Open(int goodsId, Action? callback)
    {
        m_goodsId = goodsId;
        m_callback = callback;
        Open();
    }

    public override void Init() =>
        Find<UIButton>("Panel/Content/btn_ok")!.SetSoundId(BingoControl.ClickSound).OnClick(_ => Close());

    public override void OnLanguage() => Find<Label>("Panel/Content/btn_ok/Text")!.Text = ConfigMgr.Instance.GetMessage("ok");

    public override void OnShow()
    {
        var row = Control.Goods.Catalogue.Get(m_goodsId);
        Find<Image>("Panel/Content/Image")!.Sprite = Runtime.Current.Assets.Load<Sprite>(PropIcons.InSlot(m_goodsId));
        Find<Label>("Panel/Ribbon/Title")!.Text = row is null ? "" : ConfigMgr.Instance.GetMessage(row.ShowName);
        Find<Label>("Panel/Content/lb_desc")!.Text = row is null ? "" : ConfigMgr.Instance.GetMessage(row.Info);
        Find<Label>("Panel/Content/lb_tips")!.Text = row is null ? "" : ConfigMgr.Instance.GetMessage(row.Tips);
        var open = UITools.Instance.StateDialogs;
        // Added only once, because OnClose removes a single entry and a duplicate would stay in
        // the list.
        if (!open.Contains(this)) open.Add(this);
    }

    public override void OnClose()
    {
        UITools.Instance.StateDialogs.Remove(this);
        var callback = m_callback;
        m_callback = null;
        // With the time-out dialog open the callback is dropped, so closing this dialog does not
        // set the game running behind it.
        if (UIMgr.GetState<TimeOutDialog>() != EViewState.Open) callback?.Invoke();
    }

    public override void OnDestroy() { }
}
