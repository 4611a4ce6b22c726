/*
 * Puts the bingo game's key-value storage behind IKeyValueStore by handing each call straight to
 * the CommonPrefsMgr singleton. It keeps no state and leaves keys unprefixed, so a key here is the
 * same key to any other user of that manager.
 */
namespace Velmora;

/// <summary>The bingo preferences kept in the app's encrypted preferences.</summary>
public sealed class PrefsStore : IKeyValueStore
{
    /// <summary>
    /// Looked up again on each call instead of being held, so no manager reference is captured when
    /// a store is constructed.
    /// </summary>
    private static CommonPrefsMgr Prefs => CommonPrefsMgr.Instance;

    public void SetLong(string key, long value) => Prefs.SetLong(key, value);
    public long GetLong(string key, long defaultValue) => Prefs.GetLong(key, defaultValue);
    public void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);
    public void SetBool(string key, bool value) => Prefs.SetBool(key, value);
    public bool GetBool(string key, bool defaultValue) => Prefs.GetBool(key, defaultValue);
    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);
    public void SetString(string key, string value) => Prefs.SetString(key, value);
    public string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);
    public void DeleteKey(string key) => Prefs.DeleteKey(key);
}
