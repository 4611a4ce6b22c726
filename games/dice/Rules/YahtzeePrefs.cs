namespace Yahtzee.Tools;

/// <summary>The dice game's preferences: every key is stored behind the game's prefix, with no separator.</summary>
public sealed class YahtzeePrefs(IPrefsStore store)
{
    public const string Prefix = "_Yahtzee";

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

    public int GetInt(string key, int defaultValue) => store.GetInt(GetKey(key), defaultValue);
    public void SetInt(string key, int value) => store.SetInt(GetKey(key), value);
    public long GetLong(string key, long defaultValue) => store.GetLong(GetKey(key), defaultValue);
    public void SetLong(string key, long value) => store.SetLong(GetKey(key), value);
    public bool GetBool(string key, bool defaultValue) => store.GetBool(GetKey(key), defaultValue);
    public void SetBool(string key, bool value) => store.SetBool(GetKey(key), value);
    public float GetFloat(string key, float defaultValue) => store.GetFloat(GetKey(key), defaultValue);
    public void SetFloat(string key, float value) => store.SetFloat(GetKey(key), value);
    public string GetString(string key, string defaultValue) => store.GetString(GetKey(key), defaultValue);
    public void SetString(string key, string value) => store.SetString(GetKey(key), value);
    public void DeleteKey(string key) => store.DeleteKey(GetKey(key));
}
