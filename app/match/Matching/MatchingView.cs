using System.Globalization;
using Tallory.Battle;
using Tallory.Game;
using Tallory.Server;
using TweentyOne;
using static MainViewPage;
using Session = NetLayer.Tallory.Game;

namespace Tallory;

using NetLayer.Tallory;

/// <summary>
/// The matchmaking screen's algorithm, shared by the one-opponent and the several-opponent screens: ask the
/// server, run a 5-second clock, ask once more with the play id when the first answer said "waiting", or wait up
/// to 30 more seconds for a first answer; on a match show the opponents, tell the match road at once and enter
/// the game 1.5 s later. A failed request, a match without a usable deal or a second "waiting" offers a retry.
/// </summary>
public abstract class MatchingView : FullView
{
    public const float WAITING_TIME = 5;
    public const float ExtraWait = 30.0f;
    public const float EnterDelay = 1.5f;
    public const string FeeColor = "#6663C6";

    public Session? gameInfo;
    public Dictionary<string, object?>? m_extra;
    public MatchResult? m_result;
    public TimeOutContext? _timeContext;
    public float startMatchTime;

    protected ClockBehaviour? clock;
    protected Label? clockText;
    protected Image? clockImage;
    protected Label? prizeText;
    private Routine? enterDelay;

    /// <summary>The node the panel's parts hang under.</summary>
    protected abstract string PanelPath { get; }

    protected abstract string FindingKey { get; }
    protected abstract string FindingPath { get; }

    /// <summary>Every opponent shows as searching.</summary>
    protected abstract void ShowSearching();

    /// <summary>The opponents the answer names take their places.</summary>
    protected abstract void ShowRivals(MatchResult result, bool preEnter);

    /// <summary>The own player, and the screen's own parts that depend on the session.</summary>
    protected abstract void ShowOwn(PlayerInfo? me);

    public void Open(Session info, Dictionary<string, object?>? extra)
    {
        gameInfo = info;
        m_extra = extra;
        Open();
    }

    public override void Init()
    {
        if (root is { } r) Solitaire.SolitaireUtils.AdjustLayer(r);
        var clockNode = Find(PanelPath + "/Bottom/Clock")!;
        clock = clockNode.GetComponent<ClockBehaviour>() ?? clockNode.AddComponent<ClockBehaviour>();
        clock.onClockStep = ShowClock;
        clockText = Find<Label>(PanelPath + "/Bottom/Clock/Text");
        clockImage = Find<Image>(PanelPath + "/Bottom/Clock/Image");
        prizeText = Find<Label>(PanelPath + "/Bottom/Prize");
        MatchPieces.BindIcons(root);
    }

    public override void OnLanguage()
    {
        SetText(PanelPath + "/Top/Text", Msg("challenger"));
        SetText(PanelPath + "/Bottom/Text", Msg("match_prize_title"));
        SetText(FindingPath, Msg(FindingKey));
    }

    protected static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);

    protected void SetText(string path, string text)
    {
        if (Find<Label>(path) is { } label) label.Text = text;
    }

    public override void OnShow()
    {
        ShowOwn(GameModel.Instance.MainPlayerInfo);
        if (gameInfo is { } g)
        {
            var icon = g.costType != BattleControl.CashFee ? "nav_icon_tickets" : "nav_icon_cash";
            var fee = $"<color={FeeColor}>{Utils.NumToString(g.cost)}</color>";
            SetText(PanelPath + "/Bottom/lb_entry", ConfigMgr.Instance.GetMessageFormat("match_entry_fee", icon, fee));
            if (g.prizePool is { Count: > 0 } pool && prizeText is not null) prizeText.Text = SingleMatchView.getPrizeString([.. pool]);
            SetText(PanelPath + "/Bottom/lb_playerCount", ConfigMgr.Instance.GetMessageFormat("match_player_count",
                $"<color={FeeColor}>{g.playerCount.ToString(CultureInfo.InvariantCulture)}</color>"));
        }
        Restart();
        startMatchTime = Time.Real;
    }

    public override void UpdateData(int code) { }

    public override void OnClose()
    {
        StopRoutine(enterDelay);
        enterDelay = null;
        clock?.StopClock();
        if (_timeContext is { } c) Abandon(c);
    }

    public override void OnDestroy() { }

    private void Abandon(TimeOutContext c)
    {
        c.timeOut = true;
        if (c.firstReqTimeOut is { } wait) clock?.StopRoutine(wait);
        c.firstReqTimeOut = null;
    }

    /// <summary>A new attempt: opponents searching, the clock from 5, a first request without a play id.</summary>
    public void Restart()
    {
        ShowSearching();
        ShowClock(WAITING_TIME);
        clock!.onClockComplete = null;
        clock.SetTime(WAITING_TIME, TimerMethod.Frame, false);
        if (_timeContext is { } old) Abandon(old);
        var context = new TimeOutContext();
        _timeContext = context;
        clock.onClockComplete = () => OnTimeOut(context);
        clock.StartClock();
        OnRestart();
        m_result = null;
        Request(null).Then(answer => OnFirstAnswer(context, answer.result, answer.code));
    }

    protected virtual void OnRestart() { }

    /// <summary>Asks the server; before the servers are chosen there is no one to ask and the screen keeps searching.</summary>
    private Promise<(MatchResult? result, int code)> Request(long? playId) =>
        ServerMgr.Instance.gameApi is { } api ? api.MatchGame(gameInfo!.id, playId, m_extra) : new Promise<(MatchResult?, int)>();

    private void OnFirstAnswer(TimeOutContext c, MatchResult? result, int code)
    {
        if (c.timeOut || !IsCurrent)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: timeout, reject response", c.id));
            return;
        }
        var extraWaiting = c.firstReqTimeOut is not null;
        if (c.firstReqTimeOut is { } wait) clock!.StopRoutine(wait);
        c.firstReqTimeOut = null;
        if (result is null)
        {
            OpenRetry(code);
            return;
        }
        switch (result.result)
        {
            case MatchResultCode.Matched:
                OnMatched(result, false);
                break;
            case MatchResultCode.PreEnter:
                Log.Info(PreEnterLog);
                OnMatched(result, true);
                break;
            case MatchResultCode.Waiting:
                m_result = result;
                if (extraWaiting)
                {
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: get MatchResultCode.Waiting in extra waiting", c.id));
                    c.timeOut = true;
                    Close();
                }
                break;
            default: break;
        }
    }

    protected virtual string PreEnterLog => "Start PreEnter";

    /// <summary>Pre-enter on the second answer: the one-opponent screen shows its tip, the other does not.</summary>
    protected virtual bool SecondPreEnter => true;

    /// <summary>The several-opponent screen writes two more lines about the end of its clock.</summary>
    protected virtual bool LogsClockEnd => false;

    private void OnTimeOut(TimeOutContext c)
    {
        if (LogsClockEnd) Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: OnTimeOut", c.id));
        ShowClock(0);
        if (m_result is { } waiting)
        {
            c.timeOut = true;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: get result after normal waiting", c.id));
            if (LogsClockEnd) Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: m_result.result == MatchResultCode.Waiting", c.id));
            Request(waiting.playId).Then(answer =>
            {
                if (!IsCurrent) return;
                if (answer.result is not { } second) OpenRetry(answer.code);
                else if (second.result is MatchResultCode.Matched or MatchResultCode.PreEnter)
                    OnMatched(second, second.result == MatchResultCode.PreEnter && SecondPreEnter);
                // Still waiting after the second ask: nothing else would move this screen, so offer a retry.
                else OpenRetry(GameErrorCode.MATCH_FAILED);
            });
            return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: no result, need extra waiting", c.id));
        c.firstReqTimeOut = clock!.StartRoutine(ExtraWaiting(c));
    }

    private IEnumerator<object?> ExtraWaiting(TimeOutContext c)
    {
        yield return Wait.Seconds(ExtraWait);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: extra waiting time out", c.id));
        c.timeOut = true;
        c.firstReqTimeOut = null;
        Close();
    }

    private bool IsCurrent => UIMgr.GetState(GetType()) == EViewState.Open;

    private void OnMatched(MatchResult result, bool preEnter)
    {
        clock!.StopClock();
        if (!GameControl.HasUsableDeal(result))
        {
            Log.Warning("the match carries no deal the game can start on");
            OpenRetry(GameErrorCode.MATCH_FAILED);
            return;
        }
        ShowRivals(result, preEnter);
        var session = gameInfo!;
        GameControl.Instance.RealMatched(session, result, Time.Real - startMatchTime);
        enterDelay = WaitForSeconds(EnterDelay, () =>
        {
            enterDelay = null;
            GameControl.Instance.EnterGame(session.id, result);
        });
    }

    /// <summary>Retry starts a new attempt; back leaves for the BATTLE page.</summary>
    private void OpenRetry(int code)
    {
        clock!.StopClock();
        if (_timeContext is { } c) Abandon(c);
        var dialog = UIMgr.GetView<NetErrorDialog>();
        dialog.Open(Msg("server_error"), ConfigMgr.Instance.GetMessageFormat("error_code", code), Msg("retry")).Then(button =>
        {
            dialog.CloseImmediately();
            if (button == RetryDialogContext.Retry) Restart();
            else
            {
                Close();
                MainView.GoToPage(PageType.BATTLE);
            }
        });
    }

    /// <summary>The clock's fill is the share of the 5 seconds left; its number the seconds rounded up.</summary>
    public void ShowClock(float t)
    {
        if (clockImage is not null) clockImage.FillAmount = 1 - Math.Clamp((WAITING_TIME - t) / WAITING_TIME, 0, 1);
        if (clockText is not null) clockText.Text = ((int)Math.Ceiling(t)).ToString(CultureInfo.InvariantCulture);
    }
}
