namespace Yahtzee.Tools;

/// <summary>The key-value store of the game's preferences; a getter gives its default for a missing key.</summary>
public interface IPrefsStore
{
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    long GetLong(string key, long defaultValue);
    void SetLong(string key, long value);
    bool GetBool(string key, bool defaultValue);
    void SetBool(string key, bool value);
    float GetFloat(string key, float defaultValue);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    void DeleteKey(string key);
}
