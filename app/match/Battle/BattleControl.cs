using Tallory.Lottery;
using Tallory.Server;

namespace Tallory.Battle;

using NetLayer.Tallory;

/// <summary>
/// Behind the BATTLE page: the session list, fetched once and shared by everyone who asks while it loads; the
/// prop-bingo window; the session details; and the battle side of the entry-fee check. Nothing is deducted here.
/// </summary>
public sealed class BattleControl : BaseControl<BattleControl>
{
    public const int CashFee = 0;
    public const int TicketFee = 1;

    public bool bCacheAllSession;
    public bool m_busying;
    private readonly List<Action> m_callback = [];

    protected override void Init()
    {
        bCacheAllSession = false;
        m_busying = false;
    }

    /// <summary>Runs the callback once the list is there: at once when cached, else with the next list that arrives.</summary>
    public void RequestGameList(Action? cb, bool sync, bool indicator)
    {
        if (bCacheAllSession)
        {
            cb?.Invoke();
            return;
        }
        if (cb is not null) m_callback.Add(cb);
        if (m_busying || ServerMgr.Instance.gameApi is not { } api) return;
        m_busying = true;
        api.GetGameList(sync, indicator).Then(answer =>
        {
            m_busying = false;
            if (answer.games is null) return;
            BattleModel.Instance.CacheAllSession(answer.sequence, answer.games);
            bCacheAllSession = true;
            var waiting = m_callback.ToArray();
            m_callback.Clear();
            foreach (var callback in waiting) callback();
        });
    }

    public void ClearCache() => bCacheAllSession = false;

    /// <summary>The game types' windows: the prop-bingo window comes from type 4, or closes without it.</summary>
    public void RequestOnlineGameList(Action? cb)
    {
        if (ServerMgr.Instance.gameApi is not { } api) return;
        api.GetOnlineGameList().Then(types =>
        {
            if (types is { Count: > 0 })
            {
                var prop = types.FirstOrDefault(t => t.id == GameModel.PropBingo);
                GameModel.Instance.CrazyStartTime = prop?.startTime ?? 0;
                GameModel.Instance.CrazyEndTime = prop?.endTime ?? 0;
            }
            cb?.Invoke();
        });
    }

    public void SelectGame(Game game)
    {
        if (game.type == GameModel.PropBingo && !GameModel.Instance.CheckCrazyBingoOpen())
        {
            UIMgr.GetView<Toast>().Open("no_play_again");
            return;
        }
        UIMgr.GetView<BattleInfoView>().Open(game);
    }

    /// <summary>
    /// A cash fee enters when the balance covers it and is otherwise refused without a word; a ticket fee short of
    /// the balance offers the free tickets (below the threshold) or says there are not enough.
    /// </summary>
    public bool CheckEntryGame(Game game)
    {
        var me = GameModel.Instance.MainPlayerInfo;
        var cash = me?.Cash ?? 0;
        var tickets = me?.TicketCount ?? 0;
        switch (game.costType)
        {
            case CashFee:
                return Money.Covers(cash, game.cost);
            case TicketFee:
                if (Money.Covers(tickets, game.cost)) return true;
                LotteryControl.Instance.RequestActivity(usable =>
                {
                    if (!usable) return;
                    var threshold = LotteryControl.Instance.Threshold;
                    Log.Info("out of funds threshold: " + threshold.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    if (tickets < threshold) Tallory.Economy.Seams.ShellLinks.Instance.OpenOutOfFunds.Get();
                    else UIMgr.GetView<Toast>().Open("toast_not_enough_tickets");
                }, false);
                return false;
            default:
                return false;
        }
    }

    public void TryEntryGame(Game game)
    {
        if (CheckEntryGame(game)) Tallory.Game.GameManager.EntryGame(game);
    }
}
