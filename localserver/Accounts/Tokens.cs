/*
 * Makes and hashes the tokens used for hub sessions and account sign-in. Hash is unsalted and
 * deterministic, so a row can be found by equality; changing it would orphan the stored hashes.
 */
using System.Security.Cryptography;
using System.Text;
using Tallory.LocalServer.Protocol;

namespace Tallory.LocalServer.Accounts;

/// <summary>Session and account tokens: random, kept only as hashes, valid for thirty days.</summary>
public static class Tokens
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);
    /// <summary>
    /// Thirty days are 2,592,000,000 ms, more than an int holds, hence long.
    /// </summary>
    public static long LifetimeMilliseconds => (long)Lifetime.TotalMilliseconds;
    public static long LifetimeSeconds => (long)Lifetime.TotalSeconds;

    private const int TokenBytes = 32;

    public static string New() => UrlBase64.Encode(RandomNumberGenerator.GetBytes(TokenBytes));

    public static string Hash(string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
