/*
 * Picks reward rows whose group still has uses left and counts paid uses per group in
 * CommonPrefsMgr, one counter for today and one for life. Callers fetch rows by lottery or reward
 * type, then either list what could be paid or make a request. A request passes the first
 * available row's activity id to a supplied handler, and the counters move only when that handler
 * reports a result code. Rows with the same group share both counters, and a negative limit means
 * no limit.
 */
using System.Globalization;
using Common.GameCore;
using Common.GameCore.MVC;

namespace LuckyDog;

/// <summary>Counts the uses of each reward group, in the preferences, and picks rows that may still be paid.</summary>
public sealed class LuckyDogModel : BaseModel<LuckyDogModel>
{
    /// <summary>Service answers that mean the group is used up for good.</summary>
    private static readonly int[] UsedUpCodes = [10001, 10002, 10012, 10013, 10014, -10001];
    /// <summary>
    /// The only answer code that counts as a paid use.
    /// </summary>
    private const int Success = 0;

    /// <summary>
    /// Rows by lottery type, filled on first request and kept for the life of this instance.
    /// </summary>
    private readonly Dictionary<int, LuckyDogCfg[]> m_luckyDogCfgDict = [];

    /// <summary>
    /// The group number is the only variable part of the stored name, so changing this text would
    /// orphan the counts already saved.
    /// </summary>
    private static string LifeKey(int group) => string.Format(CultureInfo.InvariantCulture, "get_luckydog_group_use_times_{0}", group);
    private static string TodayKey(int group) => string.Format(CultureInfo.InvariantCulture, "get_luckydog_group_today_use_times_{0}", group);

    public int GetUseTimes(int group) => CommonPrefsMgr.Instance.GetInt(LifeKey(group), 0);
    public void SetUseTimes(int group, int times) => CommonPrefsMgr.Instance.SetInt(LifeKey(group), times);
    public int GetTodayUseTimes(int group) => CommonPrefsMgr.Instance.GetInt(TodayKey(group), 0);
    public void SetTodayUseTimes(int group, int times) => CommonPrefsMgr.Instance.SetInt(TodayKey(group), times);

    /// <summary>
    /// Filters the configuration table once per lottery type. Later calls return the same cached
    /// array, an empty one included, so callers must not modify it.
    /// </summary>
    public LuckyDogCfg[] GetLuckyDogTableByLotteryType(int lotteryType)
    {
        if (m_luckyDogCfgDict.TryGetValue(lotteryType, out var rows)) return rows;
        rows = ConfigMgr.Instance.GetAllConfig<LuckyDogCfg>(null, r => ((LuckyDogCfg)r).lotteryType == lotteryType);
        return m_luckyDogCfgDict[lotteryType] = rows;
    }

    /// <summary>
    /// Builds a new array from the cached rows on each call, unlike the lookup it filters.
    /// </summary>
    public LuckyDogCfg[] GetLuckyDogTableByLotteryTypeAndRewardType(int lotteryType, ELuckyDogRewardType rewardType) =>
        [.. GetLuckyDogTableByLotteryType(lotteryType).Where(r => r.RewardType == rewardType)];

    public LuckyDogCfg[] GetAllLuckyDogTableWithRewardType(ELuckyDogRewardType rewardType) =>
        ConfigMgr.Instance.GetAllConfig<LuckyDogCfg>(null, r => ((LuckyDogCfg)r).RewardType == rewardType);

    /// <summary>
    /// Both limits must leave room. A limit of 0 makes the row unavailable, because no count is
    /// below it, while a negative limit skips its check.
    /// </summary>
    public bool IsAvailable(LuckyDogCfg row) =>
        (row.limitInDay < 0 || GetTodayUseTimes(row.group) < row.limitInDay)
        && (row.limitInLife < 0 || GetUseTimes(row.group) < row.limitInLife);

    /// <summary>
    /// Uses left under the tighter of the two limits, not the daily one alone. With 3 a day and 1
    /// used, and 10 in life and 9 used, day is 2 and life is 1, so the answer is 1.
    /// </summary>
    private int LeftToday(LuckyDogCfg row)
    {
        var day = row.limitInDay < 0 ? int.MaxValue : row.limitInDay - GetTodayUseTimes(row.group);
        var life = row.limitInLife < 0 ? int.MaxValue : row.limitInLife - GetUseTimes(row.group);
        return Math.Max(0, Math.Min(day, life));
    }

    /// <summary>
    /// Fills the list in row order, repeating a row once per use it has left until count is
    /// reached. With count 4 and rows having 3 and 5 uses left, the result is the first row three
    /// times and the second once. A count of zero or less gives an empty list and false. Nothing is
    /// counted as used here.
    /// </summary>
    public bool TryGetLuckyDogCfgsWithCount(IEnumerable<LuckyDogCfg> rows, int count, out List<LuckyDogCfg> chosen)
    {
        chosen = [];
        foreach (var row in rows)
        {
            if (!IsAvailable(row)) continue;
            var uses = LeftToday(row);
            for (var i = 0; i < uses && chosen.Count < count; i++) chosen.Add(row);
            if (chosen.Count >= count) break;
        }
        return chosen.Count > 0;
    }

    /// <summary>
    /// Sums the limits themselves, ignoring uses. One unlimited row makes the whole answer
    /// int.MaxValue, and the long sum is capped there too, so large limits cannot overflow.
    /// </summary>
    public int GetTotalTimes(IEnumerable<LuckyDogCfg> rows, ELuckyDogRewardType type, bool bToday)
    {
        long total = 0;
        foreach (var r in rows.Where(r => r.RewardType == type))
        {
            var limit = bToday ? r.limitInDay : r.limitInLife;
            if (limit < 0) return int.MaxValue;
            total += limit;
        }
        return (int)Math.Min(total, int.MaxValue);
    }

    /// <summary>
    /// Sums what is left under the chosen limit only: the daily figure does not look at the life
    /// limit, nor the reverse. A row used beyond its limit adds 0 rather than reducing the others.
    /// </summary>
    public int GetRemainTimes(IEnumerable<LuckyDogCfg> rows, ELuckyDogRewardType type, bool bToday)
    {
        long total = 0;
        foreach (var r in rows.Where(r => r.RewardType == type))
        {
            var limit = bToday ? r.limitInDay : r.limitInLife;
            if (limit < 0) return int.MaxValue;
            total += Math.Max(0, limit - (bToday ? GetTodayUseTimes(r.group) : GetUseTimes(r.group)));
        }
        return (int)Math.Min(total, int.MaxValue);
    }

    /// <summary>Asks for the first row that may be paid; counts the use from the service's answer.</summary>
    public LuckyDogCfg? RequestWithLuckyDogTable(IEnumerable<LuckyDogCfg> rows, Action<int, Action<int>> handle, Action<LuckyDogCfg, int>? feedback)
    {
        // Null means no row was available, and then neither handle nor feedback is called.
        var row = rows.FirstOrDefault(IsAvailable);
        if (row is null) return null;
        handle(row.ActivityId, code =>
        {
            if (code == Success)
            {
                // Counts are read when the answer arrives, not when the request was made, so uses
                // recorded in between are kept.
                SetTodayUseTimes(row.group, GetTodayUseTimes(row.group) + 1);
                SetUseTimes(row.group, GetUseTimes(row.group) + 1);
            }
            else if (UsedUpCodes.Contains(code))
            {
                // Raising the life count to the row's limit makes IsAvailable reject the row from
                // then on. Codes outside both cases leave the counters alone.
                SetUseTimes(row.group, row.limitInLife);
            }
            // Runs after the counters are updated, so feedback that queries the model sees the new
            // counts. It gets every code, failures included.
            feedback?.Invoke(row, code);
        });
        // The row that was asked for; it does not show that the reward was paid, which only the
        // answer code tells.
        return row;
    }

    /// <summary>
    /// Wraps the single row in an array so it passes the same availability check. Null means either
    /// an unknown key or a row with no uses left.
    /// </summary>
    public LuckyDogCfg? RequestWithLuckyDogId(int key, Action<int, Action<int>> handle, Action<LuckyDogCfg, int>? feedback)
    {
        var row = ConfigMgr.Instance.GetConfig<LuckyDogCfg>(key);
        return row is null ? null : RequestWithLuckyDogTable([row], handle, feedback);
    }
}
