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

    public static byte[] CheckKey => HttpUtils.getDESKeyToBytes(Check.desKey);
}
