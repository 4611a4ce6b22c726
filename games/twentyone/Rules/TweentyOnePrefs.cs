namespace TweentyOne;

/// <summary>The game's best scores, each stored under the game's prefix.</summary>
public sealed class TweentyOnePrefs(IPrefsStore store) : PrefixedPrefs(store, TweentyOnePrefs.Prefix)
{
    public const string Prefix = "_TweentyOne";
    public const string TodayBestScoreKey = "_Today_Best_Score";
    public const string BestScoreKey = "_Best_Score";

    public static string GetKey(string key) => Prefix + key;

    /// <summary>The best total of today; the lobby sets it back to 0 at the day change.</summary>
    public int TodayBestScore { get => GetInt(TodayBestScoreKey, 0); set => SetInt(TodayBestScoreKey, value); }

    public int BestScore { get => GetInt(BestScoreKey, 0); set => SetInt(BestScoreKey, value); }
}
