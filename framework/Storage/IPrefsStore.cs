namespace Common.GameCore;

/// <summary>A key-value store of preferences; a getter answers its default for a missing key. The games keep their
/// keys over it, so their rules can be tested on a plain dictionary.</summary>
public interface IPrefsStore
{
    void SetLong(string key, long value);
    long GetLong(string key, long defaultValue);
    void SetInt(string key, int value);
    int GetInt(string key, int defaultValue);
    void SetBool(string key, bool value);
    bool GetBool(string key, bool defaultValue);
    void SetFloat(string key, float value);
    float GetFloat(string key, float defaultValue);
    void SetString(string key, string value);
    string GetString(string key, string defaultValue);
    void DeleteKey(string key);
}
