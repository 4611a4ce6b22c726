using System.Globalization;
using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>
/// The raffle as the client sees it: the server draws and pays, the client shows the latest result once, stakes
/// tickets and pages through past draws. A result counts as seen once its prize has been accepted.
/// </summary>
public sealed class RaffleControl : BaseControl<RaffleControl>
{
    public const int HistoryPage = 5;
    private const long FirstPage = -1;

    /// <summary>The load-more actions of the history's cells, run when the list is pulled beyond its end.</summary>
    public List<Action> PullUpHandler { get; } = [];

    /// <summary>A follow-up history page is on its way.</summary>
    public bool IsLoading;

    /// <summary>The last history page was short: there is nothing further.</summary>
    public bool IsEnd;

    /// <summary>A raffle result may be waiting; the lobby's next result chain asks for it.</summary>
    public bool HasNotice;

    protected override void Init()
    {
        IsLoading = false;
        IsEnd = false;
    }

    private static RaffleLinks Links => RaffleLinks.Instance;

    private static string Mine(string key) =>
        key + RaffleLinks.Shell.CurrentPlayer.Get().ShowId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The id of the last result whose prize was accepted; results not above it are not shown again.</summary>
    public static int CurrentRaffleId
    {
        get => CommonPrefsMgr.Instance.GetInt(Mine("_current_raffle_id_"), 0);
        set => CommonPrefsMgr.Instance.SetInt(Mine("_current_raffle_id_"), value);
    }

    /// <summary>Advert bets made today; the app's daily reset puts it back to 0.</summary>
    public static int FreeBetTimesToday
    {
        get => CommonPrefsMgr.Instance.GetInt(Mine("_free_bet_times_today_"), 0);
        set => CommonPrefsMgr.Instance.SetInt(Mine("_free_bet_times_today_"), value);
    }

    /// <summary>Advert bets left today.</summary>
    public static int AdBetsLeft => Math.Max(0, Links.AdBetsPerDay.Get() - FreeBetTimesToday);

    private static bool Enabled => Links.Enabled.Get();

    /// <summary>A server time in milliseconds as the device's local time.</summary>
    public static DateTime LocalTime(long ms) => Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(ms).UtcDateTime);

    /// <summary>Asks for the latest result and shows it when it is new: the dialog on the raffle screen, else the notice.</summary>
    public void RequestResult(bool bInRaffleView)
    {
        if (!Enabled || Links.Api.Get() is not { } api) return;
        api.GetRaffleResult().Then(result =>
        {
            HasNotice = false;
            if (result is null) return;
            var last = CurrentRaffleId;
            Log.Info($"this id={result.raffleId} > last id={last}");
            if (last >= result.raffleId) return;
            if (bInRaffleView) UIMgr.GetView<RaffleOpenDialog>().Open(result);
            else UIMgr.GetView<RaffleNotice>().Open(result);
        });
    }

    /// <summary>A new result may exist: asked for now where it can be shown, else at the next result chain.</summary>
    public void ReceiveNotice()
    {
        if (!Enabled) return;
        if (UIMgr.GetState<RaffleView>() == EViewState.Open)
        {
            RequestResult(true);
            return;
        }
        HasNotice = true;
        if (Links.LobbyIdle.Get()) Links.ResultChain.Get();
    }

    /// <summary>The newest <paramref name="limit"/> past raffles; a failed request leaves the promise pending.</summary>
    public Promise<RaffleHistory[]> RequestRaffleHistoryFirst(int limit)
    {
        var promise = new Promise<RaffleHistory[]>();
        Links.Api.Get()?.RaffleHistory(false, limit, FirstPage).Then(list =>
        {
            IsEnd = list.Length < limit;
            promise.Resolve(list);
        });
        return promise;
    }

    /// <summary>
    /// The <paramref name="limit"/> past raffles after <paramref name="cursor"/>. Nothing is sent while a page is on
    /// its way or the end was reached. A failed page ends the loading, so the next pull asks again.
    /// </summary>
    public Promise<RaffleHistory[]> RequestRaffleHistoryPage(int limit, long cursor)
    {
        var promise = new Promise<RaffleHistory[]>();
        if (IsLoading || IsEnd || Links.Api.Get() is not { } api) return promise;
        IsLoading = true;
        api.RaffleHistory(false, limit, cursor, () => IsLoading = false).Then(list =>
        {
            IsLoading = false;
            IsEnd = list.Length < limit;
            promise.Resolve(list);
        });
        return promise;
    }

    /// <summary>No dialog stands over the screens: nothing on the middle or the dialog layer is open.</summary>
    public static bool NothingOver() => !Covered(EViewType.Middle) && !Covered(EViewType.Dialog);

    private static bool Covered(EViewType layer) =>
        UIMgr.GetLast(layer) is { } view && UIMgr.GetState(view.GetType()) == EViewState.Open;

    /// <summary>Explains raffle tickets once nothing else is open, so it never stacks over another dialog.</summary>
    public void OpenHelp() => StartRoutine(HelpWhenFree());

    private static IEnumerator<object?> HelpWhenFree()
    {
        while (!NothingOver()) yield return null;
        UIMgr.GetView<RaffleHelpDialog>().Open();
    }

    public void PullUp() => OnPullUp();

    public void OnPullUp()
    {
        foreach (var action in PullUpHandler.ToArray()) action();
    }
}
