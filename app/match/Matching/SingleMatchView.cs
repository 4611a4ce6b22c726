using Tallory.Battle;
using Tallory.Theme;

namespace Tallory;

using NetLayer.Tallory;

/// <summary>The matchmaking of a two-player session: the player faces one rival, searching until found.</summary>
public sealed class SingleMatchView : MatchingView
{
    public const int Players = 2;
    public const float QuadWidth = 81;
    public const float QuadOffset = -17;

    private Node? single;
    private Node? findTip;
    private Node? rival;

    public override string Path => MatchingTemplate.SinglePath;
    protected override string PanelPath => "Safe/Panel/Foreground";
    protected override string FindingKey => "match_single_finding";
    protected override string FindingPath => PanelPath + "/Single/Text";

    public override void Init()
    {
        base.Init();
        if (Find("Safe") is { } safe) AdjustSafeArea(safe.Rect);
        single = Find(PanelPath + "/Single");
        findTip = single?.Find("Text");
        rival = single?.Find("Avatar2");
    }

    /// <summary>
    /// The prize of a pool: its cash when any entry pays cash, else all its tickets, shortened. Each pool entry is
    /// counted once, however many ranks it covers.
    /// </summary>
    public static string getPrizeString(PrizePool[] pool)
    {
        if (pool.Any(p => p.vcoin == 0))
        {
            var cash = pool.Where(p => p.vcoin == 0).Sum(p => p.amount);
            return MatchPieces.Quad("nav_icon_cash", QuadWidth, QuadOffset) + CurrencyModel.Instance.GetCurrencyText(cash, null);
        }
        return MatchPieces.Quad("nav_icon_tickets", QuadWidth, QuadOffset) + BattlePanel.NumToString(pool.Sum(p => p.amount));
    }

    protected override void ShowOwn(PlayerInfo? me)
    {
        if (me is not null && single?.Find("Avatar1") is { } own) MatchHeads.Show(own, "Portrait", "Text", me);
    }

    protected override void OnRestart() => findTip?.SetActive(false);

    protected override void ShowSearching() => ShowOtherInfo(null);

    protected override void ShowRivals(MatchResult result, bool preEnter)
    {
        if (preEnter) findTip?.SetActive(true);
        if (result.rivals is { Length: > 0 } rivals) ShowOtherInfo(new PlayerInfo(rivals[0], true));
    }

    /// <summary>The rival's side: a found player with a lit badge, or a grey searching one.</summary>
    public void ShowOtherInfo(PlayerInfo? player)
    {
        if (rival is null) return;
        var found = player is not null;
        if (rival.Find("Image")?.GetComponent<Image>() is { } vs)
            vs.Sprite = Runtime.Current.Assets.Load<Sprite>(found ? "Atlas/Match/vs_blue" : "Atlas/Match/vs_gray");
        rival.Find("Text")?.SetActive(found);
        var pending = rival.Find("Pending");
        pending?.SetActive(!found);
        if (pending?.GetComponent<Label>() is { } p) p.Text = Msg("searching");
        single?.Find("Light")?.SetActive(found);
        if (player is not null) MatchHeads.Show(rival, "Portrait", "Text", player);
        else MatchHeads.Searching(rival, "Portrait");
    }
}
