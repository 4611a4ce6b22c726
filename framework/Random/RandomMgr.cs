/*
 * Draws keys from a configuration table with a chance proportional to weight. The public Range
 * overloads turn their arguments into a group and a set of excluded keys, RangeInternal filters
 * the rows before each draw, and Draw picks one key.
 */
using Common.GameCore;
using Common.GameCore.Config;

namespace Common;

/// <summary>Draws keys from a configuration table by weight, within a group, with or without repeats.</summary>
public sealed class RandomMgr
{
    public static RandomMgr Instance => Runtime.Current.Single(() => new RandomMgr());

    public int[] Range<T>(int group, int times, bool canRepeat, bool includeSpecial, string? tableName = null)
        where T : class, IConfig, IRandomCfg => RangeInternal<T>(group, times, canRepeat, includeSpecial, [], tableName);

    /// <summary>
    /// Draws one key outside excludeArray; 0 means nothing could be drawn.
    /// </summary>
    public int Range<T>(int group, int[] excludeArray, bool includeSpecial, string? tableName = null)
        where T : class, IConfig, IRandomCfg
    {
        var keys = RangeInternal<T>(group, 1, false, includeSpecial, excludeArray, tableName);
        return keys.Length > 0 ? keys[0] : 0;
    }

    public int Range<T>(int[] includeArray, bool includeSpecial, string? tableName = null)
        where T : class, IConfig, IRandomCfg
    {
        // Inverts the wanted keys into an exclusion list, since RangeInternal only knows
        // exclusions. The group of -1 passed next switches the group filter off.
        var excluded = ConfigMgr.Instance.GetAllConfig<T>(tableName).Select(r => ((IRandomCfg)r).Key).Where(k => !includeArray.Contains(k)).ToArray();
        var keys = RangeInternal<T>(-1, 1, false, includeSpecial, excluded, tableName);
        return keys.Length > 0 ? keys[0] : 0;
    }

    private static int[] RangeInternal<T>(int group, int times, bool canRepeat, bool includeSpecial, int[] excludeArray, string? tableName)
        where T : class, IConfig, IRandomCfg
    {
        if (times <= 0)
        {
            Log.Error("抽奖次数不能为0");
            return [];
        }
        var rows = ConfigMgr.Instance.GetAllConfig<T>(tableName);
        var drawn = new List<int>();
        var excluded = new HashSet<int>(excludeArray);
        for (var i = 0; i < times; i++)
        {
            // Rebuilt for each draw so that keys just drawn drop out. With canRepeat the
            // exclusions are not consulted at all.
            var candidates = rows.Where(r => (group < 0 || r.Group == group) && (includeSpecial || !r.IsSpecial)
                && (canRepeat || !excluded.Contains(((IRandomCfg)r).Key))).ToList();
            var key = Draw(candidates);
            if (key is null)
            {
                // Running out is not an error: the keys drawn so far are returned, so the result
                // may be shorter than times.
                Log.Warning($"已经没有物品可抽: group = {group}, times = {times}");
                break;
            }
            drawn.Add(key.Value);
            if (!canRepeat) excluded.Add(key.Value);
        }
        return [.. drawn];
    }

    /// <summary>One key by weight; with no weight at all nothing can be drawn.</summary>
    private static int? Draw<T>(List<T> candidates) where T : IRandomCfg
    {
        if (candidates.Count == 0) return null;
        // Negative weights count as 0, and the long sum keeps large tables from overflowing.
        var total = candidates.Sum(c => (long)Math.Max(0, c.Weight));
        if (total <= 0) return null;
        // With weights 2, 0 and 3 the total is 5: r of 0 or 1 gives the first row, 2 to 4 the
        // third. The strict comparison below is what keeps a zero-weight row from being picked.
        var r = (long)Math.Floor(Runtime.Current.Random.NextDouble() * total);
        long running = 0;
        foreach (var c in candidates)
        {
            running += Math.Max(0, c.Weight);
            if (running > r) return c.Key;
        }
        return null;
    }
}
