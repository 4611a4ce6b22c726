namespace Velmora;

/// <summary>The preferences store the bingo keys live in; a getter answers its default for a missing key.</summary>
public interface IKeyValueStore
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
