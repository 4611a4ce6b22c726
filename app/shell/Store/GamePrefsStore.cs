/*
 * Lets three games' storage interfaces share one implementation: each public method satisfies the
 * interfaces that declare it and forwards to CommonPrefsMgr. Keys pass through without a prefix,
 * so the games share one key space with each other and with LobbyPrefsMgr, and a new key must not
 * collide with theirs.
 */
namespace Tallory.Store;

/// <summary>The encrypted store as each game asks for it.</summary>
public sealed class GamePrefsStore : TweentyOne.IPrefsStore, Velmora.IKeyValueStore, Yahtzee.Tools.IPrefsStore
{
    /// <summary>
    /// Looked up on each call, so this class holds no state.
    /// </summary>
    private static CommonPrefsMgr Store => CommonPrefsMgr.Instance;

    public void SetLong(string key, long value) => Store.SetLong(key, value);
    public long GetLong(string key, long defaultValue) => Store.GetLong(key, defaultValue);
    public void SetInt(string key, int value) => Store.SetInt(key, value);
    public int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);
    public void SetBool(string key, bool value) => Store.SetBool(key, value);
    public bool GetBool(string key, bool defaultValue) => Store.GetBool(key, defaultValue);
    public void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);
    public void SetString(string key, string value) => Store.SetString(key, value);
    public string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);
    public void DeleteKey(string key) => Store.DeleteKey(key);
}
