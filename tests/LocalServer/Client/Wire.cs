using System.Security.Cryptography;
using System.Text;

namespace Tallory.LocalServer.Tests.Client;

/// <summary>
/// The protocol's primitives as a client writes them, kept apart from the server's own so the two can disagree
/// and a shared check vector can catch it.
/// </summary>
public static class Wire
{
    public static string UrlSafe(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static byte[] TextKey(string text) => Encoding.UTF8.GetBytes(text)[..8];

    public static byte[] Base64Key(string text)
    {
        while (text.Length % 4 != 0)
            text += "A";
        var key = new byte[8];
        var bytes = Convert.FromBase64String(text);
        Array.Copy(bytes, key, Math.Min(8, bytes.Length));
        return key;
    }

    public static byte[] Encrypt(string text, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return des.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
    }

    public static string Decrypt(byte[] bytes, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return Encoding.UTF8.GetString(des.DecryptEcb(bytes, PaddingMode.PKCS7));
    }

    /// <summary>Signs the URL as sent: the path after the host, the query after "?", and the plain body.</summary>
    public static string Sign(string key, string method, string url, string body)
    {
        var question = url.IndexOf('?');
        var query = question > 0 ? url[(question + 1)..] : "";
        var beforeQuery = question > 0 ? url[..question] : url;
        var afterScheme = beforeQuery[(beforeQuery.IndexOf("//", StringComparison.Ordinal) + 2)..];
        var path = afterScheme[afterScheme.IndexOf('/')..];
        var text = method + "\n" + path + "\n" + query + "\n" + body;
        return UrlSafe(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
    }
}
