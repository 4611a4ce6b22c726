/*
 * Forwards each call to the wrapped store after putting the prefix before the key, so games can
 * share one store under their own names. With prefix "game_" and key "level" the store sees
 * "game_level". Values and defaults pass through unchanged, and no state is kept here.
 */
namespace Common.GameCore;

/// <summary>A game's preferences: every key it names is stored behind the game's prefix, with no separator.</summary>
public abstract class PrefixedPrefs(IPrefsStore store, string prefix) : IPrefsStore
{
    /// <summary>The key as stored.</summary>
    public string StoredKey(string key) => prefix + key;

    public void SetLong(string key, long value) => store.SetLong(StoredKey(key), value);
    public long GetLong(string key, long defaultValue) => store.GetLong(StoredKey(key), defaultValue);
    public void SetInt(string key, int value) => store.SetInt(StoredKey(key), value);
    public int GetInt(string key, int defaultValue) => store.GetInt(StoredKey(key), defaultValue);
    public void SetBool(string key, bool value) => store.SetBool(StoredKey(key), value);
    public bool GetBool(string key, bool defaultValue) => store.GetBool(StoredKey(key), defaultValue);
    public void SetFloat(string key, float value) => store.SetFloat(StoredKey(key), value);
    public float GetFloat(string key, float defaultValue) => store.GetFloat(StoredKey(key), defaultValue);
    public void SetString(string key, string value) => store.SetString(StoredKey(key), value);
    public string GetString(string key, string defaultValue) => store.GetString(StoredKey(key), defaultValue);
    /// <summary>
    /// Removes the prefixed entry only; the same name stored without this prefix is untouched.
    /// </summary>
    public void DeleteKey(string key) => store.DeleteKey(StoredKey(key));
}
