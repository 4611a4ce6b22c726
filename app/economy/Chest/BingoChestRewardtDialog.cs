/*
 * Runs the opening of a bingo match's chests from the server call to the settled promise. Open
 * stores the play id and a fresh promise, OnShow lays out the shut chests and clears the last
 * results, and AfterOpenTween asks the hub service to open them. Its answer fills m_batchId,
 * m_result and m_total, which OnDouble then needs: the batch id for its request, the first prizes
 * for the sums it shows. OnClose hands m_total to whoever holds the promise. The number of chests,
 * the right to double and the tab come from ShellLinks.BingoChests through Match.
 */
using System.Globalization;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.UI;

/// <summary>
/// Opens the chests a bingo match won, through the server, shows each prize and may double them for a video. Its
/// promise settles once per opening, on close, with the totals the server last reported.
/// </summary>
public sealed class BingoChestRewardtDialog : Dialog
{
    public const int Chests = 4;
    public const int OpenSound = 35;
    public const int DoubleSound = 36;

    public ChestItem[] m_chestItems = [];
    public long m_playId;
    public long m_batchId;
    public Promise<GameTreasureBoxAward[]>? m_ret;
    /// <summary>
    /// Prizes of the first opening, by chest. Empty means nothing has been opened yet, which is
    /// what OnDouble tests, and doubling leaves them unchanged.
    /// </summary>
    public GameTreasureBoxAward[] m_result = [];
    /// <summary>
    /// What the promise settles with. It stays empty when the dialog closes before the server has
    /// answered or after a null answer.
    /// </summary>
    public GameTreasureBoxAward[] m_total = [];
    private Node? btn_double;
    private Node? btn_claim;
    private Node? btn_close;

    public override string Path => ChestTemplate.Path;
    public override EViewType ViewType => EViewType.SubDialog;

    private static IHubEconomyService Hub => EconomyServers.Instance.Hub.Get;
    /// <summary>
    /// Read from the link again at each use, so a method that needs one steady value across a
    /// callback copies it into a local first.
    /// </summary>
    private static (int boxes, bool doubles, bool prop) Match => ShellLinks.Instance.BingoChests.Get();
    private static string Tab => Match.prop ? "pomvale" : "bingo";

    /// <summary>The chest icon by currency kind: tickets, stars, raffle tickets, else cash.</summary>
    public static string IconOf(int mType) => mType switch
    {
        CurrencyType.Star => CurrencyPill.IconOf(Currency.Stars),
        CurrencyType.Ticket => CurrencyPill.IconOf(Currency.Tickets),
        CurrencyType.LotteryTicket => CurrencyPill.IconOf(Currency.RaffleTickets),
        _ => CurrencyPill.IconOf(Currency.Cash),
    };

    /// <summary>
    /// The promise and play id are set before the inherited Open runs, because the later steps read
    /// them: AfterOpenTween sends m_playId and OnClose resolves m_ret.
    /// </summary>
    public Promise<GameTreasureBoxAward[]> Open(long playId)
    {
        m_ret = new Promise<GameTreasureBoxAward[]>();
        m_playId = playId;
        Open();
        return m_ret;
    }

    public override void Init()
    {
        var first = Find("Panel/Content/item")!;
        var items = new List<ChestItem> { new(first) };
        // Starts at 1 because the template's own chest already fills slot 0; the copies become
        // item1 to item3.
        for (var k = 1; k < Chests; k++)
        {
            var copy = Node.Instantiate(first, first.Parent!);
            copy.Name = "item" + k;
            items.Add(new ChestItem(copy));
        }
        m_chestItems = [.. items];
        btn_double = Find("Panel/btn_double");
        btn_claim = Find("Panel/btn_claim");
        btn_close = Find("Panel/btn_close");
        btn_double!.GetComponent<UIButton>()!.onClick = _ => OnDouble();
        btn_claim!.GetComponent<UIButton>()!.onClick = _ => Close();
        btn_close!.GetComponent<UIButton>()!.onClick = _ =>
        {
            // Declining the video is reported as a skip before closing. The claim button closes
            // without a report.
            ShellLinks.Instance.Upload.Get("chest_double", "skip", Tab);
            Close();
        };
    }

    public override void OnLanguage()
    {
        EconomyPieces.SetText(this, "Panel/bg_title/title", EconomyPieces.Msg("chest_title"));
        EconomyPieces.SetText(this, "Panel/btn_claim/text", EconomyPieces.Msg("chest_claim"));
        EconomyPieces.SetText(this, "Panel/btn_double/text", EconomyPieces.Msg("chest_double"));
        // The text sits on btn_close itself, since the template makes that button from a bare
        // title and not from a panel with a text child.
        EconomyPieces.SetText(this, "Panel/btn_close", EconomyPieces.Msg("no_need_double"));
    }

    public override void OnShow()
    {
        var (boxes, doubles, _) = Match;
        // Double and claim stand on the same spot in the template, so one of them is shown at a
        // time; the skip text goes with double.
        btn_double!.SetActive(doubles);
        btn_close!.SetActive(doubles);
        btn_claim!.SetActive(!doubles);
        var shown = Math.Min(boxes, Chests);
        for (var k = 0; k < Chests; k++)
        {
            var chest = m_chestItems[k];
            chest.m_root.SetActive(k < shown);
            // Centres the row for the number shown, 210 units from chest to chest. Four chests
            // stand at x -315, -105, 105 and 315, two at -105 and 105, a single one at 0.
            chest.m_root.Rect.AnchoredPosition = new Vector2((k - (shown - 1) / 2f) * (ChestTemplate.ChestWidth + 20), 110);
            if (k < shown) chest.m_anim?.Play(ChestTemplate.Idle);
        }
        m_result = [];
        m_total = [];
        m_batchId = 0;
    }

    public override void AfterOpenTween()
    {
        var boxes = Match.boxes;
        // The full count is sent even when it exceeds the four chests on screen, so m_total may
        // cover more than the chests show.
        Hub.OpenTreasureBox(m_playId, boxes).Then(answer =>
        {
            // Without an answer the chests stay shut and m_result stays empty, which also keeps
            // OnDouble from doing anything.
            if (answer is not { } a) return;
            AudioMgr.Instance.PlayClipById(OpenSound);
            ShellLinks.Instance.Upload.Get("chest_get", boxes.ToString(CultureInfo.InvariantCulture), Tab);
            m_batchId = a.batchId;
            m_result = a.awards ?? [];
            m_total = a.totalAwards ?? [];
            // Bounded by both lengths: prizes past the fourth have no chest to show them, and
            // chests without a prize keep their idle clip.
            for (var k = 0; k < Math.Min(Chests, m_result.Length); k++)
                Show(k, ChestTemplate.OpenClip, m_result[k], m_result[k].amount);
        });
    }

    private void Show(int k, string clip, GameTreasureBoxAward award, int amount)
    {
        var chest = m_chestItems[k];
        chest.m_anim?.Play(clip);
        if (chest.m_icon is not null) chest.m_icon.Sprite = Runtime.Current.Assets.Load<Sprite>(IconOf(award.mType));
        if (chest.m_count is not null) chest.m_count.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Doubling waits for the chests to be open: before that there is nothing to double.</summary>
    public void OnDouble()
    {
        if (m_result.Length == 0) return;
        // Taken before the video so that the video request and the later report carry the same
        // tab.
        var tab = Tab;
        ShellLinks.Instance.WatchVideo.Get("chestdouble", false, tab, watched =>
        {
            if (!watched) return;
            ShellLinks.Instance.Upload.Get("chest_double", "double", tab);
            Hub.DoubleTreasureBox(m_playId, m_batchId).Then(answer =>
            {
                if (answer is not { } a) return;
                AudioMgr.Instance.PlayClipById(DoubleSound);
                var awards = a.awards ?? [];
                // The doubling answer is treated as an extra amount on top of the first prize: 50
                // opened and 50 answered shows 100. A chest with no first prize shows the answered
                // amount alone.
                for (var k = 0; k < Math.Min(Chests, awards.Length); k++)
                    Show(k, ChestTemplate.Ribbon, awards[k], awards[k].amount + (k < m_result.Length ? m_result[k].amount : 0));
                // An answer without totals keeps those of the first opening.
                m_total = a.totalAwards ?? m_total;
                btn_double!.SetActive(false);
                btn_close!.SetActive(false);
                btn_claim!.SetActive(true);
            });
        });
    }

    public override void OnClose() => m_ret?.Resolve(m_total);
    public override void OnDestroy() { }
}
