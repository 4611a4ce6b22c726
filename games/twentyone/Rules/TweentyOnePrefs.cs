namespace TweentyOne;

/// <summary>The game's best scores, each stored under the game's prefix.</summary>
public sealed class TweentyOnePrefs(IPrefsStore store)
{
    public const string Prefix = "_TweentyOne";
    public const string TodayBestScoreKey = "_Today_Best_Score";
    public const string BestScoreKey = "_Best_Score";

    public static string GetKey(string key) => Prefix + key;

    /// <summary>The best total of today; the lobby sets it back to 0 at the day change.</summary>
    public int TodayBestScore { get => GetInt(TodayBestScoreKey, 0); set => SetInt(TodayBestScoreKey, value); }

    public int BestScore { get => GetInt(BestScoreKey, 0); set => SetInt(BestScoreKey, value); }

    public void SetLong(string key, long value) => store.SetLong(GetKey(key), value);

    public long GetLong(string key, long defaultValue) => store.GetLong(GetKey(key), defaultValue);

    public void SetInt(string key, int value) => store.SetInt(GetKey(key), value);

    public int GetInt(string key, int defaultValue) => store.GetInt(GetKey(key), defaultValue);

    public void SetBool(string key, bool value) => store.SetBool(GetKey(key), value);

    public bool GetBool(string key, bool defaultValue) => store.GetBool(GetKey(key), defaultValue);

    public void SetFloat(string key, float value) => store.SetFloat(GetKey(key), value);

    public float GetFloat(string key, float defaultValue) => store.GetFloat(GetKey(key), defaultValue);

    public void SetString(string key, string value) => store.SetString(GetKey(key), value);

    public string GetString(string key, string defaultValue) => store.GetString(GetKey(key), defaultValue);

    public void DeleteKey(string key) => store.DeleteKey(GetKey(key));
}
