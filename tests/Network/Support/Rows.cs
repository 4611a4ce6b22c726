using Network.Config;

namespace NetLayer.Tests.Support;

/// <summary>Server-table rows for tests.</summary>
public static class Rows
{
    /// <summary>The row of the shared check vector.</summary>
    public static ServerPrefixCfg Check => new()
    {
        key = 1,
        prefix = "https://h.test/hub",
        apiKey = "ak",
        apiSecret = "sec",
        desKey = "k3y-text-ignored",
    };

    /// <summary>An account row: its DES key is Base64 text.</summary>
    public static ServerPrefixCfg Account => new()
    {
        key = 3,
        prefix = "https://a.test/account",
        apiKey = "client",
        apiSecret = "secret",
        desKey = "q83vEjRWeJA=",
        signKey = "sign",
    };

    public static byte[] CheckKey => HttpUtils.getDESKeyToBytes(Check.desKey);
}
