using NetLayer.Logic;
using Tallory.Economy.Seams;

namespace Tallory.App.Tests.Economy;

/// <summary>
/// The reward-activity service as its rules say, in memory: a draw names ids (a repeated id draws twice), only the
/// claim credits, once per play id, and a repeated claim answers success and credits nothing. An answer can be
/// lost after the server has acted on the request.
/// </summary>
public sealed class FakeActivities : IActivityService
{
    private long nextPlay = 500;
    private readonly Dictionary<long, int[]> draws = [];

    public List<ActivityDetail> Activities { get; } = [];
    public List<int[]> Draws { get; } = [];
    public List<long> Claims { get; } = [];
    /// <summary>Ids credited, once per play.</summary>
    public List<int> Credited { get; } = [];
    public int Lists { get; private set; }
    public int ListCode { get; set; } = LotteryErrorCode.SUCCEED;
    public int ClaimCode { get; set; } = LotteryErrorCode.SUCCEED;
    public bool LoseNextDraw { get; set; }
    public bool LoseNextClaim { get; set; }

    public static ActivityDetail Activity(int id, int sequence, int type, string amount, int perDay = 0) =>
        new() { id = id, sequence = sequence, max_lottery_count_per_day = perDay, awards = [new Award { type = type, content = amount }] };

    /// <summary>The activities the stand-in lists: free tickets, remove ads, binding, guide rewards and the shop's.</summary>
    public static FakeActivities Standard()
    {
        var f = new FakeActivities();
        f.Activities.AddRange([
            Activity(124, 24, 1002, "300", perDay: 20), Activity(102, 2, 1002, "2000"), Activity(103, 3, 1002, "1000"),
            Activity(114, 14, 1003, "5"), Activity(115, 15, 1003, "18"), Activity(116, 16, 1001, "0.1"),
            Activity(130, 30, 1002, "5000"), Activity(131, 31, 1002, "8000"), Activity(132, 32, 1002, "1000"),
        ]);
        return f;
    }

    public Promise<(int code, ActivityDetail[]? activities)> List(long showId, bool indicator)
    {
        Lists++;
        return Promise<(int, ActivityDetail[]?)>.Resolved(ListCode == LotteryErrorCode.SUCCEED
            ? (ListCode, [.. Activities]) : (ListCode, null));
    }

    public Promise<(int code, ActivityResult? result)> Draw(int[] ids, long showId, bool indicator, bool settled)
    {
        Draws.Add(ids);
        var play = ++nextPlay;
        draws[play] = ids;
        var awards = ids.SelectMany(id => Activities.First(a => a.id == id).awards!).ToArray();
        if (LoseNextDraw)
        {
            LoseNextDraw = false;
            return settled ? Promise<(int, ActivityResult?)>.Resolved((IActivityService.NoAnswer, null)) : new();
        }
        return Promise<(int, ActivityResult?)>.Resolved((LotteryErrorCode.SUCCEED, new ActivityResult { play_id = play, awards = awards }));
    }

    public Promise<int> Claim(long playId, long showId, bool indicator, bool settled)
    {
        Claims.Add(playId);
        if (ClaimCode != LotteryErrorCode.SUCCEED) return Promise<int>.Resolved(ClaimCode);
        if (draws.Remove(playId, out var ids)) Credited.AddRange(ids);
        if (LoseNextClaim)
        {
            LoseNextClaim = false;
            return settled ? Promise<int>.Resolved(IActivityService.NoAnswer) : new();
        }
        return Promise<int>.Resolved(LotteryErrorCode.SUCCEED);
    }
}
