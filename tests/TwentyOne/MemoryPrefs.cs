/*
 * Keeps preferences in a dictionary in memory, so code that needs an IPrefsStore can run without
 * lasting storage. The setters store the value under its key, overwriting an earlier one, and the
 * getters share Get, which falls back to the caller's default when the key is missing.
 */
namespace TweentyOne.Tests;

internal sealed class MemoryPrefs : IPrefsStore
{
    public Dictionary<string, object> Values { get; } = [];

    public void SetLong(string key, long value) => Values[key] = value;
    public long GetLong(string key, long defaultValue) => Get(key, defaultValue);
    public void SetInt(string key, int value) => Values[key] = value;
    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);
    public void SetBool(string key, bool value) => Values[key] = value;
    public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);
    public void SetFloat(string key, float value) => Values[key] = value;
    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);
    public void SetString(string key, string value) => Values[key] = value;
    public string GetString(string key, string defaultValue) => Get(key, defaultValue);
    public void DeleteKey(string key) => Values.Remove(key);

    /// <summary>
    /// The cast needs the exact stored type: an int written by SetInt and read through GetLong
    /// throws InvalidCastException rather than widening.
    /// </summary>
    private T Get<T>(string key, T defaultValue) => Values.TryGetValue(key, out var v) ? (T)v : defaultValue;
}
