using Tallory.ABTest;

namespace Tallory.Game;

/// <summary>
/// The chance of a start-of-game boost offer in bingo and solitaire: one switch, one daily limit (below 0 none)
/// and one percentage serve both, each game with its own counter for today.
/// </summary>
public static class LuckyStart
{
    public const int Percent = 100;

    /// <summary>Draws once; a lucky draw adds one to today's counter through <paramref name="count"/>.</summary>
    public static bool Roll(int todayCount, Action<int> count)
    {
        var ab = BingoPropABTest.Instance;
        if (!Allowed(ab.propswitch, ab.dailylimit, todayCount)) return false;
        if (Runtime.Current.Random.Range(0, Percent) >= ab.probability) return false;
        count(todayCount + 1);
        return true;
    }

    public static bool Allowed(bool on, int dailyLimit, int todayCount) => on && (dailyLimit < 0 || todayCount < dailyLimit);
}
