using NetLayer.Logic;

namespace Tallory.Economy.Seams;

/// <summary>
/// The reward-activity calls the economy makes. The list, the draw and the claim settle only with a status-200
/// answer; the "settled" forms settle on every outcome, with <see cref="NoAnswer"/> when nothing came back.
/// </summary>
public interface IActivityService
{
    /// <summary>The code given to a request that got no answer.</summary>
    public const int NoAnswer = -1;

    Promise<(int code, ActivityDetail[]? activities)> List(long showId, bool indicator);
    Promise<(int code, ActivityResult? result)> Draw(int[] ids, long showId, bool indicator, bool settled);
    Promise<int> Claim(long playId, long showId, bool indicator, bool settled);
}
