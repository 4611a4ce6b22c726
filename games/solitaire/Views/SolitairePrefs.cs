/*
 * Reads and writes the game's saved values through the shared preferences manager and holds no
 * value itself. The generic getters and setters and Delete take a short key and put the prefix in
 * front of it through Key. The score properties and funnel counters hand the keys from
 * SolitairePrefKeys to the store as they stand, so a key meant for one route should not be passed
 * through the other.
 */
namespace Solitaire;

/// <summary>The game's records in the encrypted preferences, every key under the game's own prefix.</summary>
public sealed class SolitairePrefs
{
    /// <summary>
    /// Held by the current runtime instead of a static field and looked up on each access, so a
    /// kept reference could outlive its runtime.
    /// </summary>
    public static SolitairePrefs Instance => Runtime.Current.Single(() => new SolitairePrefs());

    private static CommonPrefsMgr Store => CommonPrefsMgr.Instance;

    /// <summary>A key of the game's own, as stored.</summary>
    private static string Key(string key) => SolitairePrefKeys.Prefix + key;

    public long GetLong(string key, long defaultValue) => Store.GetLong(Key(key), defaultValue);
    public void SetLong(string key, long value) => Store.SetLong(Key(key), value);
    public int GetInt(string key, int defaultValue) => Store.GetInt(Key(key), defaultValue);
    public void SetInt(string key, int value) => Store.SetInt(Key(key), value);
    public bool GetBool(string key, bool defaultValue) => Store.GetBool(Key(key), defaultValue);
    public void SetBool(string key, bool value) => Store.SetBool(Key(key), value);
    public float GetFloat(string key, float defaultValue) => Store.GetFloat(Key(key), defaultValue);
    public void SetFloat(string key, float value) => Store.SetFloat(Key(key), value);
    public string GetString(string key, string defaultValue) => Store.GetString(Key(key), defaultValue);
    public void SetString(string key, string value) => Store.SetString(Key(key), value);
    public void Delete(string key) => Store.DeleteKey(Key(key));

    /// <summary>
    /// Reads 0 when nothing is stored, so a missing record and a best of zero look the same.
    /// </summary>
    public int TodayBestScore
    {
        get => Store.GetInt(SolitairePrefKeys.TodayBestScore, 0);
        set => Store.SetInt(SolitairePrefKeys.TodayBestScore, value);
    }

    public int BestScore
    {
        get => Store.GetInt(SolitairePrefKeys.BestScore, 0);
        set => Store.SetInt(SolitairePrefKeys.BestScore, value);
    }

    /// <summary>
    /// A step not yet counted reads 0; SolitaireUtils.UploadFunnelTimes adds one and writes it
    /// back, so the first showing is reported as 1.
    /// </summary>
    public int GetFunnelTimes(string operationCode) => Store.GetInt(SolitairePrefKeys.FunnelTimes(operationCode), 0);

    public void SetFunnelTimes(string operationCode, int times) =>
        Store.SetInt(SolitairePrefKeys.FunnelTimes(operationCode), times);
}
