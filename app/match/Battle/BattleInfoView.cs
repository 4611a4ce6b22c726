/*
 * Shows one session's details and starts a match from it. Open(Game) stores the session and then
 * opens the view; OnShow draws the prize rows and balances and registers for data updates, and
 * OnClose takes that registration back. ShowAwards recycles the rows under Content, with the first
 * child as both row 0 and template. OnClickPlay reads the same gameInfo, so the session must be
 * set before the view is shown; without one, the rows stay as they were and Play does nothing.
 */
using System.Globalization;
using Tallory.ABTest;
using Tallory.Game;
using Tallory.Guide;
using Tallory.Shop;

namespace Tallory.Battle;

using NetLayer.Tallory;

/// <summary>The details of a session: the balances, how to win, one prize row per rank, and Play.</summary>
public sealed class BattleInfoView : FullView
{
    public const string Content = "Panel/PrizesAward/scv/Viewport/Content";
    public static readonly Color SINGULAR_ITEM_BG_COLOR = new(1, 1, 1, 41 / 255f);
    public static readonly Color DUAL_ITEM_BG_COLOR = new(1, 1, 1, 20 / 255f);
    public const float EntryQuad = 56, EntryOffset = -12, RewardQuad = 69, RewardOffset = -14;

    public Game? gameInfo;
    /// <summary>
    /// Handed to CheckEntryCost together with a callback that raises it; OnShow sets it back to 0,
    /// so it counts within one showing of the view.
    /// </summary>
    public int play_count;
    private Label? lb_ticket, lb_cash, lb_star;

    public override string Path => BattleTemplates.InfoPath;

    public void Open(Game game)
    {
        gameInfo = game;
        Open();
    }

    public override void Init()
    {
        // Back is ignored while the guide is up, so a tap cannot close the view beneath its hint.
        Find<UIButton>("Panel/Top/btn_back")!.onClick = _ =>
        {
            if (!GuideHints.IsOpen<BattleInfoGuide>()) Close();
        };
        Find<UIButton>("Panel/btn_play")!.onClick = _ => OnClickPlay();
        lb_ticket = Find<Label>("Panel/Top/coin/bg_ticket/num");
        lb_cash = Find<Label>("Panel/Top/coin/bg_dollar/num");
        lb_star = Find<Label>("Panel/Top/coin/bg_star/num");
        // The node is called dollar because BattleTemplates.Pill renames that one pill's icon; a
        // changed name there would leave the built-in sprite in place without an error.
        if (Find<Image>("Panel/Top/coin/bg_dollar/dollar") is { } dollar)
            dollar.Sprite = Runtime.Current.Assets.Load<Sprite>(CurrencyModel.Instance.GetCurrencyPic("Atlas/Icons/cash", false));
        Find("Panel/Top/coin/bg_dollar")?.SetActive(GiftCardABTest.Instance.bSwitch);
    }

    public override void OnLanguage()
    {
        SetText("Panel/Text", Msg("how_to_win"));
        SetText("Panel/lb_desc", Msg("battle_info_tips"));
        SetText("Panel/btn_play/Text", Msg("let's_play"));
        SetText("Panel/PrizesAward/Title/Text", Msg("prizes_awarded"));
    }

    private static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);

    private void SetText(string path, string text)
    {
        if (Find<Label>(path) is { } label) label.Text = text;
    }

    public override void OnShow()
    {
        play_count = 0;
        ShowAwards();
        // ShowBalances, just below, draws the cached values; a refresh that comes in later reaches
        // the labels through UpdateData.
        GameControl.Instance.TryRefreshPlayerInfo();
        ShowBalances();
        GameModel.Instance.RegisterDataUpdate(this);
        if (!GuideModel.Instance.GuideFinish) UIMgr.GetView<BattleInfoGuide>().Open();
    }

    public override void UpdateData(int code)
    {
        if (code == (int)ENotice.UpdateMPlayerInfo) ShowBalances();
    }

    public override void OnClose() => GameModel.Instance.UnRegisterDataUpdate(this);

    public override void OnDestroy() { }

    private void ShowBalances()
    {
        var me = GameModel.Instance.MainPlayerInfo;
        if (lb_cash is not null) lb_cash.Text = CurrencyModel.Instance.GetCurrencyText(me?.Cash ?? 0, null);
        if (lb_ticket is not null) lb_ticket.Text = Utils.NumToString(me?.TicketCount ?? 0);
        if (lb_star is not null) lb_star.Text = (me?.StarCount ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The prize pool expanded into one row per rank; each pool entry gives its ranks their prize.</summary>
    public static List<(int Rank, PrizePool Entry)> Rows(IEnumerable<PrizePool> pool) =>
        [.. pool.SelectMany(p => Enumerable.Range(p.minRank, Math.Max(0, p.maxRank - p.minRank + 1)).Select(r => (r, p)))];

    public void ShowAwards()
    {
        if (gameInfo is not { } g) return;
        SetText("Panel/PrizesAward/lb_playerCount", string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Msg("player_title"), g.playerCount));
        var icon = g.costType == BattleControl.TicketFee ? BattlePanel.TICKETS_ICON_NAME : BattlePanel.CASH_ICON_NAME;
        SetText("Panel/PrizesAward/lb_entry", Msg("entry_title") + ": " + MatchPieces.Quad(icon, EntryQuad, EntryOffset) + Utils.NumToString(g.cost));
        var content = Find(Content)!;
        var template = content.GetChild(0);
        // Entries expand in pool order without sorting: minRank 2 and maxRank 4 give ranks 2, 3
        // and 4. A maxRank below minRank gives no row, as Rows clamps the count to 0 where
        // Enumerable.Range would throw on a negative one.
        var rows = Rows(g.prizePool ?? []);
        for (var i = 0; i < rows.Count; i++)
        {
            // Row i is child i. A clone is taken from a template already filled as row 0, so the
            // body below must set whatever differs between rows, visibility included.
            var row = i < content.ChildCount ? content.GetChild(i) : Node.Instantiate(template, content);
            // Row 0 keeps the colour it was built with; after it, odd indices take DUAL (alpha
            // 20/255) and even ones SINGULAR (41/255).
            if (i > 0 && row.GetComponent<Tallory.Theme.Slab>() is { } slab) slab.Color = i % 2 == 0 ? SINGULAR_ITEM_BG_COLOR : DUAL_ITEM_BG_COLOR;
            row.SetActive(true);
            var (rank, entry) = rows[i];
            Label(row, "lb_rank").Text = RankText.Of(rank, Common.AppFace.Instance.GetLanguage() == Common.SystemLanguage.Japanese);
            var reward = row.Find("lb_reward")!;
            // An amount of 0 leaves a stars-only row: the reward and the plus sign go together.
            var paid = entry.amount > 0;
            reward.SetActive(paid);
            row.Find("add")!.SetActive(paid);
            if (paid)
            {
                var tickets = entry.vcoin != 0;
                reward.GetComponent<Label>()!.Text = MatchPieces.Quad(tickets ? BattlePanel.TICKETS_ICON_NAME : BattlePanel.CASH_ICON_NAME, RewardQuad, RewardOffset)
                    + (tickets ? Utils.NumToString(entry.amount) : CurrencyModel.Instance.GetCurrencyText(entry.amount, null));
            }
            Label(row, "lb_star").Text = MatchPieces.Quad("icon_star2", RewardQuad, RewardOffset) + entry.star.ToString(CultureInfo.InvariantCulture);
        }
        // Rows left from a longer pool are hidden, not removed: after 10 rows, a pool of 4 hides
        // children 4 to 9, and the next long pool reuses them.
        for (var i = rows.Count; i < content.ChildCount; i++) content.GetChild(i).SetActive(false);
        MatchPieces.BindIcons(root);
        if (Find<ScrollView>("Panel/PrizesAward/scv") is { } scv) scv.VerticalNormalized = 1;
    }

    private static Label Label(Node row, string path) => row.Find(path)!.GetComponent<Label>()!;

    /// <summary>Play: the entry-fee check, and the match road when it lets the player in.</summary>
    public void OnClickPlay()
    {
        if (gameInfo is not { } g) return;
        if (g.type == GameModel.PropBingo && !GameModel.Instance.CheckCrazyBingoOpen())
        {
            UIMgr.GetView<Toast>().Open("no_play_again");
            return;
        }
        // Pressing Play ends the guide before the fee is checked, so it counts as done even when
        // CheckEntryCost then refuses.
        if (!GuideModel.Instance.GuideFinish)
        {
            GuideHints.Close<BattleInfoGuide>();
            GuideModel.Instance.FinishBingo(GuideSwitch.Done, preSave: false);
        }
        if (ShopControl.Instance.CheckEntryCost(g, play_count, () => play_count++)) GameManager.EntryGame(g);
    }
}
