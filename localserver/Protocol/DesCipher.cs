using System.Security.Cryptography;
using System.Text;

namespace Tallory.LocalServer.Protocol;

/// <summary>Single DES in ECB mode with PKCS#7 padding: the cipher of bodies, answers and query values.</summary>
public static class DesCipher
{
    public const int KeySize = 8;

    public static byte[] Encrypt(ReadOnlySpan<byte> plain, byte[] key)
    {
        using var des = Create(key);
        return des.EncryptEcb(plain, PaddingMode.PKCS7);
    }

    public static byte[] EncryptText(string plain, byte[] key) => Encrypt(Encoding.UTF8.GetBytes(plain), key);

    /// <summary>Null when the bytes are not ciphertext of this key.</summary>
    public static string? TryDecryptText(ReadOnlySpan<byte> cipher, byte[] key)
    {
        if (cipher.Length == 0 || cipher.Length % KeySize != 0)
            return null;
        try
        {
            using var des = Create(key);
            return new UTF8Encoding(false, true).GetString(des.DecryptEcb(cipher, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>True when .NET's DES accepts the key: it refuses weak and semi-weak keys.</summary>
    public static bool IsUsable(byte[] key) =>
        key.Length == KeySize && !DES.IsWeakKey(key) && !DES.IsSemiWeakKey(key);

    private static DES Create(byte[] key)
    {
        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
