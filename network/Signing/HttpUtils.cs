using System.Security.Cryptography;
using System.Text;

namespace NetLayer;

/// <summary>
/// The protocol's primitives: the signed text and its HMAC-SHA256 in URL-safe Base64, single DES for bodies, query
/// values and answers, the two derivations of the DES key, and the Basic authorisation of the account service.
/// </summary>
public static class HttpUtils
{
    public const string DELIMITER = "\n";
    public const string padding = "=";
    public const string ErrorOperation = "bingo_error";
    private const int DesKeyLength = 8;

    public static string Signature(WebRequest webRequest, string SignKey) =>
        Sign(webRequest, SignKey, webRequest.body is string { Length: > 0 } text ? text : "");

    /// <summary>The second game family signs the Base64 of the encrypted body that it sends.</summary>
    public static string SignaturePayload(WebRequest webRequest, string SignKey, byte[] desKey) =>
        Sign(webRequest, SignKey, webRequest.body is string { Length: > 0 } text
            ? Convert.ToBase64String(EncryptString(text, desKey))
            : "");

    private static string Sign(WebRequest webRequest, string signKey, string bodyText)
    {
        var engine = webRequest.request;
        var text = engine.Method + DELIMITER + SignedPath(engine.Url) + DELIMITER + QueryOf(engine.Url) + DELIMITER
            + bodyText;
        return UrlBase64Encoding(HMACSHA256.HashData(Encoding.UTF8.GetBytes(signKey), Encoding.UTF8.GetBytes(text)));
    }

    private static int QueryMark(string url)
    {
        var at = url.IndexOf('?');
        return at > 0 ? at : -1;
    }

    private static string QueryOf(string url)
    {
        var at = QueryMark(url);
        return at < 0 ? "" : url[(at + 1)..];
    }

    /// <summary>The path as sent, with any path the base address itself carries.</summary>
    private static string SignedPath(string url)
    {
        var at = QueryMark(url);
        var before = at < 0 ? url : url[..at];
        var scheme = before.IndexOf("//", StringComparison.Ordinal);
        if (scheme >= 0) before = before[(scheme + 2)..];
        var slash = before.IndexOf('/');
        return slash < 0 ? "" : before[slash..];
    }

    /// <summary>The timestamp goes last, after "&" when the address already has a query.</summary>
    public static string WithTimestamp(string url, long timestamp) =>
        url + (QueryMark(url) > 0 ? "&timestamp=" : "?timestamp=") + timestamp;

    public static string UrlBase64Encoding(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd(padding[0]).Replace('+', '-').Replace('/', '_');

    public static byte[] EncryptString(string pToEncrypt, byte[] key)
    {
        using var des = Des(key);
        return des.EncryptEcb(Encoding.UTF8.GetBytes(pToEncrypt), PaddingMode.PKCS7);
    }

    public static byte[] DecryptBytes(byte[] inputByteArray, byte[] key)
    {
        using var des = Des(key);
        return des.DecryptEcb(inputByteArray, PaddingMode.PKCS7);
    }

    public static string DecryptString(byte[] inputByteArray, byte[] desKey) =>
        Encoding.UTF8.GetString(DecryptBytes(inputByteArray, desKey));

    public static string UrlBase64EncodingWithDES(string pToEncoding, byte[] desKey) =>
        UrlBase64Encoding(EncryptString(pToEncoding, desKey));

    /// <summary>The first eight UTF-8 bytes of the key text.</summary>
    public static byte[] getDESKeyToBytes(string desKey)
    {
        var bytes = Encoding.UTF8.GetBytes(desKey);
        if (bytes.Length < DesKeyLength) throw new ArgumentException("A DES key text needs eight bytes");
        return bytes[..DesKeyLength];
    }

    /// <summary>The key text read as Base64, cut or filled with zero bytes to eight.</summary>
    public static byte[] getDESKeyToBytesLength(string desKey)
    {
        var decoded = Convert.FromBase64String(GetBase64Key(desKey));
        var key = new byte[DesKeyLength];
        Array.Copy(decoded, key, Math.Min(DesKeyLength, decoded.Length));
        return key;
    }

    public static string GetBase64Key(string key)
    {
        var fill = (4 - key.Length % 4) % 4;
        return key + new string('A', fill);
    }

    public static string GetBasicAuthHeader(string username, string password) =>
        "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes(username + ":" + password));

    /// <summary>A client's envelope as the type its caller asked for; null when it is not of that type.</summary>
    public static T? ChangeType<T>(object? value) where T : class => value as T;

    /// <summary>One analytics error event; the path's slashes become dashes.</summary>
    public static void UploadError(string path, string errorCode)
    {
        if (!string.IsNullOrEmpty(path)) path = path.Replace('/', '-');
        AppFace.Instance.Upload(ErrorOperation, path, errorCode, "", "");
    }

    /// <summary>Answers are never written to the log: they can carry tokens.</summary>
    public static void PrintResp(WebResponse response, string body) { }

    public static void LogException(Exception e) => Log.Warning($"Network layer: {e.GetType().Name}");

    private static DES Des(byte[] key)
    {
        var des = DES.Create();
        des.Key = key;
        des.IV = key;
        return des;
    }
}
