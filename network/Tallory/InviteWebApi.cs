/*
 * Wraps the game server's invitation, activity-task and raffle endpoints as typed promises. Each
 * operation builds a GET or POST request with its JSON fields and hands it to Call with a parser
 * for the answer and, where needed, a failure handler. Those handlers differ, and callers depend
 * on it: some only show the error toast, some resolve to null or to a tuple starting with -1, and
 * RaffleHistory runs a callback. A handler that does not resolve leaves the promise pending, so
 * code awaiting it does not continue.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Network.Config;

namespace NetLayer.Tallory;

/// <summary>
/// Invitations, tasks and the raffle: the game-server client over its own row, adding only its operations. Some
/// failures are shown to the player as "Error Code:{0}".
/// </summary>
public sealed class InviteWebApi(ServerPrefixCfg cfg) : GameWebApi(cfg)
{
    public const string ErrorToast = "Error Code:{0}";
    /// <summary>
    /// First element of the tuple that BindShareId and GetCurrentRaffleInfo resolve with after a
    /// failure, in the place where success puts the parsed result or GameErrorCode.SUCCEED.
    /// </summary>
    private const int Refused = -1;
    private const long FirstHistoryPage = -1;

    /// <summary>Shows a short message over the current view: the toast, unless someone listens instead.</summary>
    public Action<string>? onToast = text => Common.GameCore.UIMgr.GetView<Common.GameCore.Toast>().OpenMsg(text);

    /// <summary>
    /// Invariant formatting keeps the text the same in every locale: code 1001 gives "Error
    /// Code:1001". With onToast set to null nothing is shown.
    /// </summary>
    private void Toast(int code) => onToast?.Invoke(string.Format(CultureInfo.InvariantCulture, ErrorToast, code));

    /// <summary>
    /// Failure handler that ignores its promise, so the caller sees the toast but gets no value;
    /// use it only where nothing must run after a failure.
    /// </summary>
    private Action<Promise<T>, int> ToastOnly<T>() => (_, code) => Toast(code);

    public Promise<UserShareInfo> GetGameSettleInfo() => Call(Get("/api/v1/share/task"), Whole<UserShareInfo>);

    /// <summary>
    /// On success the pair is the server's "result" and SUCCEED; a failure that is reported gives
    /// -1 and the error code.
    /// </summary>
    public Promise<(int result, int code)> BindShareId(string shareCode, bool needMsg) =>
        Call<(int, int)>(Post("/api/v1/share/invited", new JsonObject { ["shareCode"] = shareCode }),
            answer => (JsonHelper.optInt(answer, "result"), GameErrorCode.SUCCEED), (p, code) =>
            {
                // Without needMsg the handler ends here, so neither the toast nor the (-1, code)
                // answer follows.
                if (!needMsg) return;
                Toast(code);
                p.Resolve((Refused, code));
            });

    public Promise<UserShareInfo> RemoveInvitedUser(long inviteeId) =>
        Call(Post("/api/v1/share/removeInvitee", new JsonObject { ["inviteeId"] = inviteeId }),
            Whole<UserShareInfo>, ToastOnly<UserShareInfo>());

    public Promise<ClaimShareRewardResult> ClaimShareReward(long inviteeId, int sequence) =>
        Call(Post("/api/v1/share/claim", new JsonObject { ["inviteeId"] = inviteeId, ["sequence"] = sequence })
            .SetSync(true).SetIndicator(true), Whole<ClaimShareRewardResult>, ToastOnly<ClaimShareRewardResult>());

    public Promise<int> GetInvitedStatus() =>
        Call(Get("/api/v1/share/invitedStatus"), answer => JsonHelper.optInt(answer, "status"));

    public Promise<ActivityTaskContent> GetActivityTaskContent(string code) =>
        Call(Get("/api/v1/activity/task", new JsonObject { ["code"] = code }), Whole<ActivityTaskContent>);

    /// <summary>
    /// Posts to the same path that GetActivityTaskContent reads, but the key here is
    /// "activityCode", not "code".
    /// </summary>
    public Promise<ClaimActivityRewardResult> ClaimActivityReward(string code, int sequence) =>
        Call(Post("/api/v1/activity/task", new JsonObject { ["activityCode"] = code, ["sequence"] = sequence })
            .SetSync(true).SetIndicator(true), Whole<ClaimActivityRewardResult>,
            ToastOnly<ClaimActivityRewardResult>());

    public Promise<WeekTaskContent> GetWeekActivityContent() =>
        Call(Get("/api/v1/activity/task/week"), Whole<WeekTaskContent>);

    public Promise<BindTaskResult> BindWeekTask(string code) =>
        Call(Post("/api/v1/activity/task/bind", new JsonObject { ["activityCode"] = code }), Whole<BindTaskResult>,
            ToastOnly<BindTaskResult>());

    /// <summary>
    /// A failure resolves to (-1, null) and drops the error code, so test the first element before
    /// using info.
    /// </summary>
    public Promise<(int code, RaffleInfo? info)> GetCurrentRaffleInfo(bool bIndicator) =>
        Call<(int, RaffleInfo?)>(Get("/api/v1/raffle/current").SetSync(true).SetIndicator(bIndicator),
            answer => (GameErrorCode.SUCCEED, Whole<RaffleInfo>(answer)), (p, _) => p.Resolve((Refused, null)));

    /// <summary>Stakes <paramref name="count"/> raffle tickets; the answer lists one number per ticket.</summary>
    public Promise<string[]?> BetCurrentRaffle(int id, int count) =>
        Call(Post("/api/v1/raffle/bet", new JsonObject { ["raffleId"] = id, ["raffleTicketNumber"] = count }),
            answer => Member<string[]>(answer, "raffleTicketNumbers"), (p, _) => p.Resolve(null));

    public Promise<int> GetAdBetLeft(bool bIndicator) =>
        Call(Get("/api/v1/raffle/adBetLeft").SetSync(true).SetIndicator(bIndicator),
            answer => JsonHelper.optInt(answer, "adBetLeft"));

    /// <summary>
    /// Yields a single ticket number, unlike the array from BetCurrentRaffle, and null after a
    /// failure.
    /// </summary>
    public Promise<string?> BetCurrentRaffleWithAd(int id) =>
        Call(Post("/api/v1/raffle/adBet", new JsonObject { ["raffleId"] = id }).SetSync(true).SetIndicator(true),
            answer => JsonHelper.optString(answer, "raffleTicketNumber"), (p, _) => p.Resolve(null));

    /// <summary>
    /// The first page is asked with cursor -1; later pages put the cursor before the limit. A failed request leaves
    /// the promise pending and tells <paramref name="failed"/>, when given.
    /// </summary>
    public Promise<RaffleHistory[]> RaffleHistory(bool bIndicator, int limit, long cursor, Action? failed = null)
    {
        // With limit 20, cursor -1 sends only the limit, while cursor 0 is sent as a real cursor.
        var page = cursor == FirstHistoryPage
            ? new JsonObject { ["limit"] = limit }
            : new JsonObject { ["cursor"] = cursor, ["limit"] = limit };
        // An answer without a list becomes an empty array, so an empty result means no entries,
        // not a failed request.
        return Call(Get("/api/v1/raffle/history", page).SetSync(true).SetIndicator(bIndicator),
            answer => Member<RaffleHistory[]>(answer, "raffleHistoryList") ?? [], (_, _) => failed?.Invoke());
    }

    /// <summary>
    /// Null stands for a failed request and no toast is raised here, so callers must check for it.
    /// </summary>
    public Promise<RaffleResult?> GetRaffleResult() =>
        Call<RaffleResult?>(Get("/api/v1/raffle/result").SetSync(true).SetIndicator(false), Whole<RaffleResult>,
            (p, _) => p.Resolve(null));

    public Promise<VcoinAsset[]?> ClaimRafflePrzie(int id) =>
        Call(Post("/api/v1/raffle/acceptPrize", new JsonObject { ["raffleId"] = id }).SetSync(true)
            .SetIndicator(true), answer => Member<VcoinAsset[]>(answer, "prize"), (p, _) => p.Resolve(null));
}
