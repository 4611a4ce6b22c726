/*
 * Stores typed preferences through one string path: the number and bool methods convert to
 * culture-invariant text and call SetString or GetString. Those hash the name, encrypt or decrypt
 * the value, and keep the plain text in a dictionary that is consulted first. Writes go to the
 * cache and the runtime's Preferences together, while SaveRecord asks that store to save. The
 * named properties at the end are fixed keys over the same methods.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Common.GameCore;

/// <summary>
/// The preferences under every other wrapper: each name is stored as its MD5 digest and each value as AES-encrypted
/// Base64 text, with a cache of plain values in front so a key is decrypted at most once a run.
/// </summary>
public sealed class CommonPrefsMgr : IPrefsStore
{
    private const string VersionCodeKey = "version_code_for_first_install";
    private const string DeviceIdKey = "device_unique_identifier";
    private const string FirstRunKey = "first_run_local_timestamp";
    private const string LotteryUserKey = "lottery_service_user_id";
    private const string WebConfigsKey = "web_configs_cache";
    private const string DemoAKey = "_DemoA";
    private const string DemoBKey = "_DemoB";
    /// <summary>
    /// Default for the install version and first-run time, so a reader can tell never written from
    /// 0.
    /// </summary>
    private const int Unset = -1;

    private readonly Runtime runtime;
    private readonly string m_KEY;
    private readonly string m_IV;
    private readonly byte[] m_Bytes;
    private readonly byte[] m_RgbIV;
    private readonly Aes m_RijndaelManaged;
    /// <summary>
    /// Plain values under plain names; only the store sees digests and encrypted text.
    /// </summary>
    private readonly Dictionary<string, string> _prefDict = [];

    public CommonPrefsMgr(Runtime runtime, PrefsCipherKeys keys)
    {
        this.runtime = runtime;
        m_KEY = keys.Key;
        m_IV = keys.Vector;
        // The key text's UTF-8 bytes are used directly as the AES key, so they must number 16, 24
        // or 32; the vector must decode to 16 bytes, one AES block.
        m_Bytes = Encoding.UTF8.GetBytes(m_KEY);
        m_RgbIV = Convert.FromBase64String(m_IV);
        m_RijndaelManaged = Aes.Create();
        m_RijndaelManaged.Mode = CipherMode.CBC;
        m_RijndaelManaged.Padding = PaddingMode.Zeros;
        m_RijndaelManaged.Key = m_Bytes;
    }

    /// <summary>
    /// One instance per runtime, so the cache never mixes values from two runtimes.
    /// </summary>
    public static CommonPrefsMgr Instance
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.Single(() => new CommonPrefsMgr(runtime, PrefsCipherKeys.For(runtime)));
        }
    }

    private Preferences Store => runtime.Prefs;

    public void SetString(string key, string value)
    {
        _prefDict[key] = value;
        Store.SetString(Hash(key), Encrypt(value));
    }

    /// <summary>
    /// The cached value, else the stored one, else the default, which is cached too: a later read with another default
    /// still gets the first until the key is written or deleted.
    /// </summary>
    public string GetString(string key, string defaultValue)
    {
        if (_prefDict.TryGetValue(key, out var cached)) return cached;
        var value = defaultValue;
        var hashed = Hash(key);
        if (Store.HasKey(hashed))
        {
            // Text that is not Base64 or not whole AES blocks falls back to the default. The
            // stored entry stays as it is until the key is written or deleted.
            try { value = Decrypt(Store.GetString(hashed)); }
            catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
            {
                runtime.Log.Write(LogLevel.Warning, $"Preference \"{key}\" is unreadable; its default is used");
            }
        }
        // Only the cache receives the default; nothing is written to the store, so HasKey still
        // answers false for a missing key.
        _prefDict[key] = value;
        return value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The default travels through GetString as text and is parsed back. Stored text that is not an
    /// int, such as a word or a number out of range, gives 0 and not the default.
    /// </summary>
    public int GetInt(string key, int defaultValue) =>
        int.TryParse(GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public long GetLong(string key, long defaultValue) =>
        long.TryParse(GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The R format keeps enough digits for the same float to be read back, and the invariant
    /// culture keeps the decimal point independent of the user's locale.
    /// </summary>
    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue) =>
        float.TryParse(GetString(key, defaultValue.ToString("R", CultureInfo.InvariantCulture)), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Stored as 1 or 0; any nonzero number reads as true, and text that is no int reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>Whether the store holds the key; the cache is not asked.</summary>
    public bool HasKey(string key) => Store.HasKey(Hash(key));

    public void DeleteKey(string key)
    {
        // The cached value must go as well, or GetString would keep returning it after the delete.
        _prefDict.Remove(key);
        Store.DeleteKey(Hash(key));
    }

    /// <summary>Empties the whole preferences file, entries of other writers included.</summary>
    public void CleanRecord()
    {
        Store.DeleteAll();
        _prefDict.Clear();
    }

    public void SaveRecord() => Store.Save();

    public int VersionCodeForFirstInstall
    {
        get => GetInt(VersionCodeKey, Unset);
        set => SetInt(VersionCodeKey, value);
    }

    public string DeviceUniqueIdentifier
    {
        get => GetString(DeviceIdKey, "");
        set => SetString(DeviceIdKey, value);
    }

    public long FirstRunLocalTimestamp
    {
        get => GetLong(FirstRunKey, Unset);
        set => SetLong(FirstRunKey, value);
    }

    public string LotteryServiceUserId
    {
        get => GetString(LotteryUserKey, "");
        set => SetString(LotteryUserKey, value);
    }

    public string WebConfigsCache
    {
        get => GetString(WebConfigsKey, "");
        set => SetString(WebConfigsKey, value);
    }

    public bool DemoA
    {
        get => GetBool(DemoAKey, true);
        set => SetBool(DemoAKey, value);
    }

    /// <summary>
    /// The index is appended to the key name, so index 3 is kept under _DemoB3.
    /// </summary>
    public int GetDemoB(int index) => GetInt(DemoBKey + index.ToString(CultureInfo.InvariantCulture), 0);

    public void SetDemoB(int index, int value) =>
        SetInt(DemoBKey + index.ToString(CultureInfo.InvariantCulture), value);

    /// <summary>
    /// The digest is deterministic, so the same name finds its entry in later runs. Changing the
    /// encoding or the letter case would orphan the stored entries.
    /// </summary>
    private static string Hash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    /// <summary>
    /// Zero bytes fill the last block, so the 2 bytes of "12" become one 16-byte block and 24
    /// Base64 characters. Empty text is stored as empty text.
    /// </summary>
    private string Encrypt(string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        if (plain.Length == 0) return "";
        return Convert.ToBase64String(m_RijndaelManaged.EncryptCbc(plain, m_RgbIV, PaddingMode.Zeros));
    }

    private string Decrypt(string stored)
    {
        var cipher = Convert.FromBase64String(stored);
        if (cipher.Length == 0) return "";
        // The padding is left in place here and cut as trailing zero characters below, so "12"
        // comes back without its 14 filler bytes.
        var plain = m_RijndaelManaged.DecryptCbc(cipher, m_RgbIV, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }
}
