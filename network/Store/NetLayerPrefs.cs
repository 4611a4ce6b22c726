/*
 * Stores the game session and the account session as JSON text in CommonPrefsMgr, under one fixed
 * key each. The typed properties sit on top of the string ones: setting CurrentGameToken writes
 * JSON through GameToken, and reading it parses that text again. An empty string stands for no
 * session. The general get, set and delete methods go straight to the same store.
 */
namespace NetLayer.Store;

/// <summary>The two sessions kept across runs, as JSON in the encrypted preferences.</summary>
public sealed class NetLayerPrefs
{
    private const string GameTokenKey = "_game_token";
    private const string AccountTokenKey = "_account_token";

    public static NetLayerPrefs Instance => Runtime.Current.Single(() => new NetLayerPrefs());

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
    public void CleanRecord() => Prefs.CleanRecord();
    public void SaveRecord() => Prefs.SaveRecord();

    public string GameToken
    {
        get => GetString(GameTokenKey, "");
        set => SetString(GameTokenKey, value);
    }

    public string AccountToken
    {
        get => GetString(AccountTokenKey, "");
        set => SetString(AccountTokenKey, value);
    }

    public GameToken? CurrentGameToken
    {
        // Parsed anew on each read, so changing a field of the returned object does not change the
        // stored session; assign the object back to keep it.
        get => Parse<GameToken>(GameToken);
        set => GameToken = value is null ? "" : NetJson.Write(value);
    }

    public AccountToken? CurrentAccountToken
    {
        get => Parse<AccountToken>(AccountToken);
        set => AccountToken = value is null ? "" : NetJson.Write(value);
    }

    /// <summary>
    /// Tells only that a session is stored; tokenExpireAt is not looked at.
    /// </summary>
    public bool HasLogin => CurrentGameToken is not null;

    public void ClearGameToken() => GameToken = "";

    public void ClearAccountToken() => AccountToken = "";

    /// <summary>
    /// The empty string is caught first because Deserialize throws a JsonException on it, as it
    /// does on malformed text.
    /// </summary>
    private static T? Parse<T>(string text) where T : class =>
        string.IsNullOrEmpty(text) ? null : System.Text.Json.JsonSerializer.Deserialize<T>(text, NetJson.Options);
}
