/*
 * Fills one reusable leaderboard row from a RankItemData. Start and UpdateContent both go through
 * Bind, which looks up the parts once and adds the row to RankControl's pull-down handlers.
 * UpdateContent then shows either the player panel or the single line of text used by the head and
 * tail. Pull states reach Refresh through those handlers, and only a row now showing the head
 * reacts. Since rows are reused, whatever one item changes must be set again for the next.
 */
using Tallory.Theme;
using Tallory.Withdraw;

namespace Tallory.Rank;

/// <summary>
/// One leaderboard row: medal or place, portrait, flag, stars, name and prize; or the pull-down head. A reused
/// row keeps only the portrait of the player it shows now.
/// </summary>
public sealed class RankItem : RecyclingList.BaseCell<RankItemData>
{
    public static readonly Color mScoreNormal = new(149 / 255f, 161 / 255f, 233 / 255f);
    public static readonly Color mNameNormal = new(98 / 255f, 98 / 255f, 146 / 255f);
    public static readonly Color mNameWhite = new(1, 1, 1, 0.650912f);
    public static readonly Color mRankMe = new(0, 102 / 255f, 1);
    /// <summary>
    /// Indexed by place minus one, so it needs an entry for each of the three top places.
    /// </summary>
    public static readonly Tone[] TopTones = [Tone.Gold, Tone.Blue, Tone.Pink];

    public Slab? lb_item_bg;
    public Image? lb_rank_bg;
    public Node? lb_rank_win;
    public Image? lb_rank_icon;
    public Image? lb_rank_me_bg;
    public Label? lb_rank_me;
    public Label? lb_rank;
    public CircleImage? other_avatar;
    public Image? other_state;
    public Label? lb_score;
    public Label? lb_name;
    public LinkImageText? lb_reward;
    public Node? m_Panel;
    public Label? lb_more;
    public RankItemData? mItemData;

    protected override void Start() => Bind();

    private void Bind()
    {
        // UpdateContent may run before Start, so both call Bind and the second call must do
        // nothing. Without this check the row would add Refresh to PullDownHandler twice.
        if (m_Panel is not null) return;
        // The paths below must match the names given in RankTemplate.Cell; a path that finds no
        // node throws here.
        T C<T>(string path) where T : Component => Node.Find(path)!.GetComponent<T>()!;
        m_Panel = Node.Find("Panel");
        lb_item_bg = C<Slab>("Panel");
        lb_rank_bg = C<Image>("Panel/lb_rank_bg");
        lb_rank_win = Node.Find("Panel/lb_rank_win");
        C<Label>("Panel/lb_rank_win/Text").Text = ConfigMgr.Instance.GetMessage("rank_you");
        lb_rank_icon = C<Image>("Panel/lb_rank_icon");
        lb_rank_me_bg = C<Image>("Panel/lb_rank_me_bg");
        lb_rank_me = C<Label>("Panel/lb_rank_me_bg/lb_rank_me");
        lb_rank = C<Label>("Panel/lb_rank");
        other_avatar = C<CircleImage>("Panel/other_avatar/Face");
        other_state = C<Image>("Panel/other_state");
        lb_score = C<Label>("Panel/lb_score");
        lb_name = C<Label>("Panel/lb_name");
        lb_reward = C<LinkImageText>("Panel/lb_reward");
        lb_more = C<Label>("lb_more");
        C<UIButton>("Panel").onClick = _ => OnClickPlayer();
        RankControl.Instance.PullDownHandler.Add(Refresh);
        // The gift card setting is read once, when the row is bound, and not again for each item.
        if (!ResultPieces.GiftCard) lb_reward.Node.SetActive(false);
    }

    public override void UpdateContent(RankItemData item)
    {
        Bind();
        mItemData = item;
        // An item of type Content must carry a player, as it is read below without a check. Other
        // types never reach that code.
        var content = item.type == EListItemType.Content;
        m_Panel!.SetActive(content);
        lb_more!.Node.SetActive(!content);
        if (!content)
        {
            lb_more.Text = ResultPieces.Msg(item.type == EListItemType.Head ? "pull_down_to_refresh" : "tap_to_load");
            return;
        }
        var p = item.player!;
        // Places 1 to 3 get a medal and glow, later ones up to BadgeUpTo a badge, and the rest a
        // bare number. Place 2, for example, takes index 1 of the medals, glows and tones, so its
        // slab is blue.
        var top = p.rank is >= 1 and <= 3;
        lb_rank_icon!.Node.SetActive(top);
        lb_rank_bg!.Node.SetActive(top);
        lb_rank_me_bg!.Node.SetActive(!top && p.rank <= RankViewHelper.BadgeUpTo);
        lb_rank!.Node.SetActive(!top && p.rank > RankViewHelper.BadgeUpTo);
        if (top)
        {
            lb_rank_icon.Sprite = Runtime.Current.Assets.Load<Sprite>(RankViewHelper.Medals[p.rank - 1]);
            lb_rank_bg.Color = Tallory.SettlementItem.PlaceGlow[p.rank - 1];
            lb_score!.Color = Color.White;
            lb_name!.Color = Color.White;
            lb_item_bg!.Tone = TopTones[p.rank - 1];
            lb_item_bg.Color = Color.White;
            lb_reward!.Color = Color.White;
        }
        else
        {
            // Both number labels get the text because only one of them is visible. This branch
            // also resets the colours a top-three item may have left on the row.
            var text = RankViewHelper.RankText(p.rank);
            lb_rank_me!.Text = text;
            lb_rank.Text = text;
            lb_score!.Color = Palette.InkViolet;
            lb_name!.Color = Palette.Ink;
            lb_item_bg!.Tone = Tone.Paper;
            lb_item_bg.Color = p.self ? new Color(1f, 0.95f, 0.8f) : new Color(0.93f, 0.91f, 1f);
            // The badge is dark, so its number stays white; the player's own row is marked by its colour and tag.
            lb_rank_me.Color = Color.White;
            lb_rank.Color = p.self ? mRankMe : Palette.InkBlue;
            lb_reward!.Color = Palette.InkViolet;
        }
        lb_rank_win!.SetActive(p.self);
        // The portrait may arrive after the row has moved on to another item. The check compares
        // references, so it holds only while this very item is shown.
        RankViewHelper.LoadPortrait(other_avatar!, p.avatar, () => ReferenceEquals(mItemData, item));
        other_state!.Sprite = Tallory.Game.Flags.Load(p.country ?? "");
        lb_score.Text = ResultPieces.Whole(p.star);
        lb_name.Text = p.nickName is { Length: > 0 } n ? n : "Unknown";
        RankViewHelper.SetReward(lb_reward!, p.prize);
    }

    /// <summary>
    /// RankScrollRect sends PullDown and EndDrag while the list moves, and RankControl sends Doing
    /// when a request starts. During the request RankListPullDown passes nothing on, so the
    /// refreshing text is not overwritten by scrolling.
    /// </summary>
    public void Refresh(EPullRefresh state)
    {
        if (mItemData?.type != EListItemType.Head || lb_more is null) return;
        lb_more.Text = ResultPieces.Msg(state switch
        {
            EPullRefresh.PullDown => "release_to_refresh",
            EPullRefresh.EndDrag => "pull_down_to_refresh",
            _ => "refreshing",
        });
    }

    private void OnClickPlayer()
    {
        // Rows marked mIsDialog ignore the tap, as do the head, the tail and a row not yet filled.
        if (mItemData is { type: EListItemType.Content, mIsDialog: false, player: { } p }) UIMgr.GetView<ProfileView>().Open(p.showId);
    }
}
