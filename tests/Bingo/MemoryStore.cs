/*
 * Keeps preferences of the supported types boxed in one dictionary, so tests can look up the exact
 * key names that were written.
 */
namespace Velmora.Tests;

/// <summary>Preferences kept in a dictionary, so a test can read the stored names.</summary>
internal sealed class MemoryStore : IPrefsStore
{
    public Dictionary<string, object> Values { get; } = [];

    public void SetLong(string key, long value) => Values[key] = value;
    /// <summary>
    /// The cast unboxes to the exact type. A key written with SetInt and read here throws instead
    /// of giving the default, which is returned only for a missing key.
    /// </summary>
    public long GetLong(string key, long defaultValue) => Values.TryGetValue(key, out var v) ? (long)v : defaultValue;
    public void SetInt(string key, int value) => Values[key] = value;
    public int GetInt(string key, int defaultValue) => Values.TryGetValue(key, out var v) ? (int)v : defaultValue;
    public void SetBool(string key, bool value) => Values[key] = value;
    public bool GetBool(string key, bool defaultValue) => Values.TryGetValue(key, out var v) ? (bool)v : defaultValue;
    public void SetFloat(string key, float value) => Values[key] = value;
    public float GetFloat(string key, float defaultValue) => Values.TryGetValue(key, out var v) ? (float)v : defaultValue;
    public void SetString(string key, string value) => Values[key] = value;
    public string GetString(string key, string defaultValue) => Values.TryGetValue(key, out var v) ? (string)v : defaultValue;
    /// <summary>
    /// Removing a key that is not there does nothing.
    /// </summary>
    public void DeleteKey(string key) => Values.Remove(key);
}
