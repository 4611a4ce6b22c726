namespace Tallory;

/// <summary>
/// What the result screens ask of the match road and the task dialogs. The road installs its own links when it
/// starts; until then a session is never found, the session list is not refreshed and Play Again does nothing.
/// </summary>
public sealed class SettleLinks
{
    public static SettleLinks Instance => Runtime.Current.Single(() => new SettleLinks());

    /// <summary>The session of this id in the cached session list, or none.</summary>
    public Func<int, NetLayer.Tallory.Game?> FindGame { get; set; } = _ => null;

    /// <summary>Refreshes the cached session list and then runs the callback (which a failure never runs).</summary>
    public Action<Action> RequestGameList { get; set; } = done => done();

    /// <summary>Starts the match road for a session.</summary>
    public Action<NetLayer.Tallory.Game> EntryGame { get; set; } = _ => { };

    /// <summary>The entry-fee check of Play Again: session, offers closed so far, what an offer's close does.</summary>
    public Func<NetLayer.Tallory.Game, int, Action, bool> CheckEntryCost { get; set; } = (_, _, _) => false;

    /// <summary>Refreshes the main player when the once-a-minute flag allows it, clearing the flag.</summary>
    public Action TryRefreshPlayerInfo { get; set; } = () => { };

    /// <summary>Reloads the main player from the server: whether to wait with the busy indicator.</summary>
    public Action<bool> RefreshUserInfo { get; set; } = indicator =>
    {
        if (Tallory.Server.ServerMgr.Instance.gameApi is not { } api) return;
        api.GetUserInfo(null, indicator).Then(user => GameModel.Instance.MainPlayerInfo = new PlayerInfo(user, false));
    };

    /// <summary>The starter or weekly task dialog, when one of them is running.</summary>
    public Action TryOpenActivityView { get; set; } = () => { };

    /// <summary>The analytics entrance name of a game type.</summary>
    public Func<int, string> GameEntrance { get; set; } = type => type switch
    {
        0 => "bingo",
        1 => "twentyone",
        2 => "yahtzee",
        3 => "solitaire",
        4 => "crazyBingo",
        _ => "",
    };
}
