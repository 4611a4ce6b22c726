namespace Yahtzee.Tools;

/// <summary>The dice game's preferences: every key is stored behind the game's prefix, with no separator.</summary>
public sealed class YahtzeePrefs(IPrefsStore store) : PrefixedPrefs(store, YahtzeePrefs.Prefix)
{
    public const string Prefix = "_Yahtzee";

    /// <summary>The game's preferences in the app's store, made on first use.</summary>
    public static YahtzeePrefs Instance => Runtime.Current.Single(() => new YahtzeePrefs(CommonPrefsMgr.Instance));

    public static string GetKey(string key) => Prefix + key;

    /// <summary>Today's best final score; the lobby's day change sets it to 0.</summary>
    public int BestToday
    {
        get => GetInt("best_today", 0);
        set => SetInt("best_today", value);
    }

    public int BestAllTime
    {
        get => GetInt("best_all_time", 0);
        set => SetInt("best_all_time", value);
    }
}
