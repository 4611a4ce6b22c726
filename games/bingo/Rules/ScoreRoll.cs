namespace Velmora.Game;

/// <summary>The values the shown score passes through as it rolls to a new score.</summary>
public static class ScoreRoll
{
    public const int MaxSteps = 40;

    /// <summary>At most 40 steps of max(|difference| / 40, 1); the caller shows the target itself last.</summary>
    public static IEnumerable<int> Steps(int from, int to)
    {
        int step = Math.Max(Math.Abs(to - from) / MaxSteps, 1) * Math.Sign(to - from);
        int value = from;
        for (int i = 0; i < MaxSteps && value != to; i++)
        {
            value = step > 0 ? Math.Min(value + step, to) : Math.Max(value + step, to);
            yield return value;
        }
    }
}
