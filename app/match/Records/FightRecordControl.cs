using System.Globalization;
using Tallory.Battle;
using Tallory.Server;
using static MainViewPage;

namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>
/// Loads the match history page by page and the matches still waiting, opens a match's result screen, and shows
/// the results the server pushed.
/// </summary>
public sealed class FightRecordControl : BaseControl<FightRecordControl>
{
    public const int PageSize = 20;
    public const int PendingShown = 2;

    public readonly List<Action> PullUpHandler = [];
    public bool IsLoading;
    private long m_cursor;
    private GameMatch[] m_pendingCache = [];
    private int openRequest;

    public GameMatch[] PendingCache { get => m_pendingCache; set => m_pendingCache = value; }
    public long Cursor => m_cursor;

    protected override void Init() => IsLoading = false;

    private static GameWebApi? Api => ServerMgr.Instance.gameApi;

    private static FightRecordPanel? Page =>
        UIMgr.GetState<MainView>() == EViewState.Open ? UIMgr.GetView<MainView>().GetViewPage(PageType.FIGHT) as FightRecordPanel : null;

    /// <summary>The matches still waiting, then the first page of the history; the list is rebuilt from both.</summary>
    public void RefreshRecordItems(Action<bool>? cb)
    {
        if (Api is not { } api) return;
        RequestPendingGames().Then(_ => api.GetFightRecord(PageSize, 0).Then(records =>
        {
            var list = records ?? [];
            IsLoading = list.Length < PageSize;
            if (list.Length > 0) m_cursor = list[^1].id;
            Page?.RefreshRecordItems(m_pendingCache, list, IsLoading);
            cb?.Invoke(true);
        }));
    }

    /// <summary>The next page after the last record received; an empty or failed page stops paging until a refresh.</summary>
    public void RequestRecordItems(Action<bool>? cb)
    {
        if (IsLoading || Api is not { } api) return;
        IsLoading = true;
        Log.Error("record cursor " + m_cursor.ToString(CultureInfo.InvariantCulture));
        api.GetFightRecord(PageSize, m_cursor).Then(records =>
        {
            var list = records ?? [];
            Page?.AddRecordItems(list);
            cb?.Invoke(true);
            if (list.Length == 0) return;
            m_cursor = list[^1].id;
            IsLoading = false;
        });
    }

    public Promise<GameMatch[]> RequestPendingGames()
    {
        var promise = new Promise<GameMatch[]>();
        Api?.GetPendingRecord().Then(matches =>
        {
            m_pendingCache = matches ?? [];
            promise.Resolve(m_pendingCache);
        });
        return promise;
    }

    public void RecordListPullUp()
    {
        foreach (var handler in PullUpHandler.ToArray()) handler();
    }

    public void OnRecordListPullUp() => RecordListPullUp();

    public void OpenPendingView() => UIMgr.GetView<PendingView>().Open(m_pendingCache);

    public void OpenSettlementByRecordId(long recordId, int status, PageType page)
    {
        Api?.GetGameRecordDetail(recordId).Then(detail =>
        {
            if (detail is null) return;
            AfterSessions(() =>
            {
                if (UIMgr.GetState<GameResultDialog>() == EViewState.Open) UIMgr.GetView<GameResultDialog>().CloseImmediately();
                var session = SettleLinks.Instance.FindGame(detail.gameId);
                var view = Screen(detail.gamePlayerCount);
                view.SetTreasureData(detail.treasureBoxAward?.awards);
                view.Open(detail.gameType, detail.gameId, detail.gamePlayerCount, detail.gameUserInfoList, detail.createTime,
                    session?.extra, status, page);
            });
        });
    }

    /// <summary>A match still waiting, by its play id; its screen returns to the history.</summary>
    public void OpenSettlementByPlayId(int gameType, long playId, int gameId)
    {
        Api?.GetGameGameSettleInfo(playId).Then(result =>
        {
            if (result is null) return;
            AfterSessions(() =>
            {
                var session = SettleLinks.Instance.FindGame(gameId);
                var view = Screen(result.playerCount);
                view.SetTreasureData(result.treasureBoxAward?.awards);
                view.Open(gameType, gameId, result.playerCount, result.gameRankList, result.createTime, session?.extra, 0, PageType.FIGHT);
            });
        });
    }

    /// <summary>
    /// Runs once the session list is fresh. A list that fails and arrives only with a later request acts for the
    /// latest tap alone, and only while the player is still in the lobby.
    /// </summary>
    private void AfterSessions(Action act)
    {
        var mine = ++openRequest;
        BattleControl.Instance.RequestGameList(() =>
        {
            if (mine == openRequest && UIMgr.GetState<MainView>() == EViewState.Open) act();
        }, false, false);
    }

    /// <summary>Two-player matches and larger ones each keep a screen of their own.</summary>
    public static MultiSettlementNew Screen(int playerCount) =>
        playerCount < 3 ? UIMgr.GetView<SingleSettlementNew>() : UIMgr.GetView<MultiSettlementNew>();

    /// <summary>
    /// Shows the stored pushed results, after any raffle notice. While the dialog is open new results wait in the
    /// store, so rows the player is reading are never replaced under them.
    /// </summary>
    public void OpenGameResultDialog()
    {
        var links = RecordLinks.Instance;
        if (links.RaffleHasNotice())
        {
            links.RequestRaffleResult();
            return;
        }
        if (links.RaffleNoticeOpen() || UIMgr.GetState<GameResultDialog>() == EViewState.Open) return;
        if (GameModel.Instance.MainPlayerInfo is not { } me) return;
        if (!FightRecordModel.Instance.GetResultCache(me.Id, out var results)) return;
        UIMgr.GetView<GameResultDialog>().Open([.. results]);
    }
}
