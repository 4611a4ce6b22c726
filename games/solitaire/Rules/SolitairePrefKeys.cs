namespace Solitaire;

/// <summary>The game's keys in the preferences store.</summary>
public static class SolitairePrefKeys
{
    public const string Prefix = "_Solitaire";
    public const string TodayBestScore = Prefix + "_Today_Best_Score";
    public const string BestScore = Prefix + "_Best_Score";

    /// <summary>Times an analytics funnel step of <paramref name="operationCode"/> was shown.</summary>
    public static string FunnelTimes(string operationCode) => Prefix + "_funnel_times_" + operationCode;
}
