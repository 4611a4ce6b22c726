using System.Globalization;
using Tallory;
using Tallory.Login;
using Tallory.Rank;
using Tallory.Server;
using Tallory.Store;
using Tallory.Withdraw;
using static MainViewPage;

/// <summary>
/// The leaderboard's requests: the current season for the RANK page, a past season for its settlement dialog, and
/// the season check that opens that dialog while a season is unclaimed.
/// </summary>
public sealed class RankControl : BaseControl<RankControl>
{
    public const int CurrentSeason = -1;

    public readonly List<Action<EPullRefresh>> PullDownHandler = [];
    public bool IsRefreshing;

    protected override void Init() => IsRefreshing = false;

    private static NetLayer.Tallory.GameWebApi? Api => ServerMgr.Instance.gameApi;

    private static RankViewPanel? Page =>
        UIMgr.GetState<MainView>() == EViewState.Open ? UIMgr.GetView<MainView>().GetViewPage(PageType.RANK) as RankViewPanel : null;

    /// <summary>
    /// The current season into the RANK page. A failure shows the empty board and lets the next pull try again, so
    /// one lost answer never blocks refreshing.
    /// </summary>
    public void RefreshRankItems(Action<bool>? cb)
    {
        if (IsRefreshing || Api is not { } api) return;
        OnRankListPullDown(EPullRefresh.Doing);
        IsRefreshing = true;
        api.GetRankRecord(CurrentSeason, _ =>
        {
            IsRefreshing = false;
            Page?.GetViewHelper()?.UpdateUI(null);
            cb?.Invoke(false);
        }).Then(data =>
        {
            Log.Info("the list size is:" + (data.rankList?.Length ?? 0).ToString(CultureInfo.InvariantCulture));
            Page?.GetViewHelper()?.UpdateUI(data);
            IsRefreshing = false;
            cb?.Invoke(true);
        });
    }

    /// <summary>One past season into the season settlement dialog.</summary>
    public void RefreshRankRewardItems(int seasonCode, Action<bool>? cb)
    {
        if (Api is not { } api) return;
        var dialog = UIMgr.GetView<RankSettlementDialog>();
        api.GetRankRecord(seasonCode, _ =>
        {
            if (dialog.m_seasonCode == seasonCode) dialog.GetViewHelper()?.UpdateUI(null);
            cb?.Invoke(false);
        }).Then(data =>
        {
            Log.Info("the list size is:" + (data.rankList?.Length ?? 0).ToString(CultureInfo.InvariantCulture));
            // An answer for a season the dialog no longer shows is dropped.
            if (dialog.m_seasonCode == seasonCode) dialog.Loaded(data);
            IsRefreshing = false;
            cb?.Invoke(true);
        });
    }

    public void RankListPullDown(EPullRefresh state)
    {
        if (!IsRefreshing) PullDownHandler.ForEach(h => h(state));
    }

    public void OnRankListPullDown(EPullRefresh state) => PullDownHandler.ForEach(h => h(state));

    /// <summary>Reloads the season list; an unclaimed season opens its settlement dialog.</summary>
    public void TryOpenRankSettlementDialog()
    {
        if (Api is not null) LoginControl.Instance.LoadGameSeason();
    }

    public void CacheRankResultInfo(int seasonCode)
    {
        if (GameModel.Instance.MainPlayerInfo is { } me) LobbyPrefsMgr.Instance.SetRankResultSeasonCache(me.Id, seasonCode);
    }

    /// <summary>Reads the cached season code, and forgets it.</summary>
    public bool GetRankResultInfo(out int seasonCode)
    {
        seasonCode = -1;
        if (GameModel.Instance.MainPlayerInfo is not { } me) return false;
        var prefs = LobbyPrefsMgr.Instance;
        seasonCode = prefs.GetRankResultSeasonCache(me.Id);
        prefs.SetRankResultSeasonCache(me.Id, -1);
        return seasonCode != -1;
    }
}
