/*
 * Checks the encrypted preferences, both through their manager and by looking into the store
 * beneath it. Names are stored as MD5 digests and values as Base64 of AES-CBC output, so the tests
 * hash a name to find its raw entry. A Headless runtime supplies the store; two of them opened one
 * after the other on the same folder act as a restart. The manager keeps values and first defaults
 * in memory, which is why persistence is checked in the second runtime.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace NetLayer.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void Values_come_back_after_a_restart_and_are_never_stored_in_the_clear()
    {
        var folder = Directory.CreateTempSubdirectory("tallory-prefs-").FullName;
        try
        {
            // Disposed before the file is read and the second runtime opens, so that what follows
            // relies on what was saved.
            using (var first = new Headless(dataDirectory: folder))
            {
                var prefs = CommonPrefsMgr.Instance;
                prefs.SetInt("a", 5);
                prefs.SetString("c", "");
                // Sixteen bytes fill one AES block and zero padding adds none, giving 24 Base64
                // characters. Seventeen bytes need two blocks, 32 bytes, giving 44.
                prefs.SetString("sixteen-bytes", "0123456789abcdef");
                prefs.SetString("seventeen", "0123456789abcdefg");
                prefs.SetFloat("f", 0.1f);
                prefs.SetLong("big", long.MaxValue);
                prefs.SetBool("on", true);
                Assert.Equal(5, prefs.GetInt("a", 0));
                var stored = first.Runtime.Prefs;
                // An empty string is stored as empty, with no cipher text.
                Assert.Equal("", stored.GetString(Md5("c")));
                Assert.Equal(24, stored.GetString(Md5("sixteen-bytes")).Length);
                Assert.Equal(44, stored.GetString(Md5("seventeen")).Length);
                Assert.DoesNotContain(stored.Keys, k => k == "a");
            }
            Assert.DoesNotContain("0123456789abcdef", File.ReadAllText(Path.Combine(folder, Preferences.FileName)));
            // Unix file modes cannot be read on Windows; elsewhere the key file must be open to
            // its owner alone.
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(Path.Combine(folder, PrefsCipherKeys.FileName)));
            }

            var previous = CultureInfo.CurrentCulture;
            // In this culture the point groups digits, so a culture-bound parse of a stored 0.1
            // would not give 0.1 back.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            try
            {
                using var second = new Headless(dataDirectory: folder);
                var prefs = CommonPrefsMgr.Instance;
                Assert.Equal(5, prefs.GetInt("a", 0));
                Assert.Equal("", prefs.GetString("c", "x"));
                Assert.Equal("0123456789abcdefg", prefs.GetString("seventeen", ""));
                Assert.Equal(0.1f, prefs.GetFloat("f", 0));
                Assert.Equal(long.MaxValue, prefs.GetLong("big", 0));
                Assert.True(prefs.GetBool("on", false));
            }
            finally
            {
                // The culture belongs to the thread, so it is put back before other tests can run
                // under it.
                CultureInfo.CurrentCulture = previous;
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_first_default_is_kept_until_written_and_unparsable_numbers_read_as_zero()
    {
        using var h = new Headless();
        var prefs = CommonPrefsMgr.Instance;
        Assert.Equal(7, prefs.GetInt("b", 7));
        // The first default, 7, is remembered and wins over 9, yet the key does not count as
        // present.
        Assert.Equal(7, prefs.GetInt("b", 9));
        Assert.False(prefs.HasKey("b"));
        prefs.SetString("n", "not a number");
        // A readable value that is no number gives 0, not the caller's default of 3. The default
        // is for absent or undecryptable values.
        Assert.Equal(0, prefs.GetInt("n", 3));
        Assert.Equal(0f, prefs.GetFloat("n", 3));
        prefs.SetInt("a", 1);
        prefs.DeleteKey("a");
        Assert.Equal(4, prefs.GetInt("a", 4));
        prefs.SetInt("z", 1);
        // Clears the remembered values as well as the store, so z falls back to the new default.
        prefs.CleanRecord();
        Assert.Equal(2, prefs.GetInt("z", 2));
        Assert.Empty(h.Runtime.Prefs.Keys);
    }

    [Fact]
    public void A_corrupt_value_is_logged_and_reads_as_its_default()
    {
        using var h = new Headless();
        // Written straight into the store, past the encryption. The first entry is not Base64; the
        // second decodes to three bytes, less than one cipher block.
        h.Runtime.Prefs.SetString(Md5("broken"), "%%% not base64");
        h.Runtime.Prefs.SetString(Md5("short"), Convert.ToBase64String([1, 2, 3]));

        Assert.Equal(6, CommonPrefsMgr.Instance.GetInt("broken", 6));
        Assert.Equal("d", CommonPrefsMgr.Instance.GetString("short", "d"));
        Assert.Equal(2, h.Logs.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("unreadable")));
    }

    [Fact]
    public void The_cipher_keys_may_come_from_a_setting()
    {
        // Keys handed to the constructor take the place of the key file, which must then not be
        // created.
        var keys = new PrefsCipherKeys(new string('k', PrefsCipherKeys.KeyLength),
            Convert.ToBase64String(new byte[PrefsCipherKeys.VectorBytes]));
        using var h = new Headless();
        var prefs = new CommonPrefsMgr(h.Runtime, keys);
        prefs.SetString("x", "hello");
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(keys.Key);
        // The cipher text is worked out independently with the platform's AES, which pins mode,
        // padding and encoding; a change to any of them would make saved values unreadable.
        var expected = aes.EncryptCbc(Encoding.UTF8.GetBytes("hello"), new byte[16], PaddingMode.Zeros);
        Assert.Equal(Convert.ToBase64String(expected), h.Runtime.Prefs.GetString(Md5("x")));
        Assert.False(File.Exists(Path.Combine(h.DataDirectory, PrefsCipherKeys.FileName)));
    }

    /// <summary>
    /// Lowercase hexadecimal MD5 of the UTF-8 name, the form in which the store holds its keys.
    /// </summary>
    private static string Md5(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));
}
