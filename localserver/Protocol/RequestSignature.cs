using System.Security.Cryptography;
using System.Text;

namespace Tallory.LocalServer.Protocol;

/// <summary>
/// The keyed signature of a request: HMAC-SHA256 over method, full path, raw query and plain body, one per line.
/// </summary>
public static class RequestSignature
{
    public static string SignedText(string method, string path, string query, string body) =>
        string.Join('\n', method, path, query, body);

    public static string Compute(string key, string method, string path, string query, string body) =>
        UrlBase64.Encode(HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(SignedText(method, path, query, body))));

    public static bool Matches(string? given, string key, string method, string path, string query, string body)
    {
        if (string.IsNullOrEmpty(given))
            return false;
        var expected = Encoding.ASCII.GetBytes(Compute(key, method, path, query, body));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(given));
    }
}
