/*
 * Adapts the web client's list, draw and claim calls to IActivityService, so callers need not know
 * the client. The list promise is handed on as it is; draw and claim answers pass through Answered
 * first, which swaps code 0 for NoAnswer.
 */
using NetLayer.Logic;
using Tallory.Economy.Seams;

namespace Tallory.Lottery;

/// <summary>The reward-activity calls over the network layer's client.</summary>
public sealed class ActivityWebService(LotteryWebApi api) : IActivityService
{
    public Promise<(int code, ActivityDetail[]? activities)> List(long showId, bool indicator) =>
        api.GetLotteryActicity(showId, indicator);

    public Promise<(int code, ActivityResult? result)> Draw(int[] ids, long showId, bool indicator, bool settled)
    {
        // A second promise carries the translated code; it resolves when the client's own promise
        // does, with the result left as it came.
        var done = new Promise<(int, ActivityResult?)>();
        api.StartLotteryById(ids, showId, indicator, settled)
            .Then(answer => done.Resolve((Answered(answer.code), answer.result)));
        return done;
    }

    public Promise<int> Claim(long playId, long showId, bool indicator, bool settled)
    {
        var done = new Promise<int>();
        api.ClaimLotteryById(playId, showId, indicator, settled).Then(answer => done.Resolve(Answered(answer.code)));
        return done;
    }

    /// <summary>The service never answers 0; the client reads 0 when no answer came.</summary>
    private static int Answered(int code) => code == 0 ? IActivityService.NoAnswer : code;
}
