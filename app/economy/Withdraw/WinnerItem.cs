/*
 * Draws one feed entry either as an order panel or, for the head and tail, as a single line of
 * text. UpdateContent may run many times on the same row with different data, so m_data says what
 * the row stands for now and the handlers test it before acting. Bind also registers the row with
 * WithdrawControl, which broadcasts pull gestures to all registered rows; only a row showing the
 * matching head or tail responds.
 */
using Tallory.Economy.Seams;
using Tallory.Economy.Views;

namespace Tallory.Withdraw;

/// <summary>
/// One row of the winners feed. A reused row clears its portrait at once and takes a portrait that arrives only
/// when it still shows the order it was asked for.
/// </summary>
public sealed class WinnerItem : RecyclingList.BaseCell<WinnerData>
{
    public Image? img_avatar;
    public Label? lb_name;
    public Image? img_flag;
    public Label? lb_country;
    public Label? img_platform;
    public Label? lb_amount;
    public Label? lb_time;
    public Node? m_Panel;
    public Label? lb_more;
    public WinnerData? m_data;
    /// <summary>
    /// The template's own portrait, kept so a reused row can go back to it.
    /// </summary>
    private Sprite? defaultAvatar;

    protected override void Start() => Bind();

    /// <summary>Finds the row's parts once, on the first content or at start, whichever comes first.</summary>
    private void Bind()
    {
        // m_Panel doubles as the "already bound" mark; without this test a second call would
        // register the handlers twice and could take a player's portrait for the default.
        if (m_Panel is not null) return;
        m_Panel = Node.Find("Panel");
        img_avatar = Node.Find("Panel/img_avatar")?.GetComponent<Image>();
        defaultAvatar = img_avatar?.Sprite;
        lb_name = Node.Find("Panel/lb_name")?.GetComponent<Label>();
        img_flag = Node.Find("Panel/img_flag")?.GetComponent<Image>();
        lb_country = Node.Find("Panel/lb_country")?.GetComponent<Label>();
        img_platform = Node.Find("Panel/lb_platform")?.GetComponent<Label>();
        lb_amount = Node.Find("Panel/lb_amount")?.GetComponent<Label>();
        lb_time = Node.Find("Panel/lb_time")?.GetComponent<Label>();
        lb_more = Node.Find("Text")?.GetComponent<Label>();
        Node.Find("Text")!.GetComponent<UIButton>()!.onClick = _ => LoadingMore();
        m_Panel!.GetComponent<UIButton>()!.onClick = _ => OnClickPlayer();
        var control = WithdrawControl.Instance;
        control.PullUpHandler.Add(LoadingMore);
        control.PullDownHandler.Add(Refresh);
        img_platform!.Node.SetActive(!ShellLinks.Instance.DiamondSwitch.Get());
        if (Node.Find("Panel/currency")?.GetComponent<Image>() is { } money) money.Sprite = Runtime.Current.Assets.Load<Sprite>(Money.Icon);
    }

    public override void UpdateContent(WinnerData item)
    {
        m_data = item;
        Bind();
        var order = item.type == EListItemType.Content;
        m_Panel!.SetActive(order);
        lb_more!.Node.SetActive(!order);
        // Head and tail entries carry no record, so they must return before the order's fields are
        // read.
        if (!order)
        {
            lb_more.Text = EconomyPieces.Msg(item.type == EListItemType.Head ? "pull_down_to_refresh" : "tap_to_load");
            return;
        }
        var r = item.record!;
        var links = ShellLinks.Instance;
        lb_name!.Text = r.userName ?? "";
        lb_country!.Text = r.country ?? "";
        if (img_flag is not null) img_flag.Sprite = Tallory.Game.Flags.Load(r.country ?? "");
        lb_amount!.Text = Money.Shown(r.value);
        img_platform!.Text = r.payType == WithdrawalView.Amazon ? "Amazon" : "PayPal";
        lb_time!.Text = links.RecordAge.Get(r.createTime);
        img_avatar!.Sprite = defaultAvatar;
        if (string.IsNullOrEmpty(r.avatar)) return;
        links.LoadPortrait.Get(r.avatar, sprite =>
        {
            // The row may have been given another entry while the portrait loaded; comparing
            // references rejects the late picture even if both entries show the same player.
            if (sprite is not null && ReferenceEquals(m_data, item)) img_avatar.Sprite = sprite;
        });
    }

    public void LoadingMore()
    {
        // Reached by a tap on the text and by the pull-up broadcast, so rows that are not the tail
        // drop out here.
        if (m_data?.type != EListItemType.Tail || lb_more is null) return;
        lb_more.Text = EconomyPieces.Msg("loading_more");
        WithdrawControl.Instance.RequestWinnerItems(ok =>
        {
            if (ok && lb_more is not null) lb_more.Text = EconomyPieces.Msg("tap_to_load");
        });
    }

    /// <summary>
    /// Turns the gesture into the head's prompt. With a head 151 high, a scroll position of -200
    /// arrives as PullDown and reads "release_to_refresh", while -100 arrives as EndDrag and reads
    /// "pull_down_to_refresh".
    /// </summary>
    public void Refresh(EPullRefresh state)
    {
        if (m_data?.type != EListItemType.Head || lb_more is null) return;
        lb_more.Text = EconomyPieces.Msg(state switch
        {
            EPullRefresh.PullDown => "release_to_refresh",
            EPullRefresh.EndDrag => "pull_down_to_refresh",
            _ => "refreshing",
        });
    }

    public void OnClickPlayer()
    {
        // A showId of 0 or a missing record fails the pattern, so such a row opens no profile.
        if (m_data is { type: EListItemType.Content, record.showId: not 0 } d) ShellLinks.Instance.OpenProfile.Get(d.record!.showId);
    }
}
