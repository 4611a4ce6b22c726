using System.Text.Json.Serialization;

namespace Network.Config;

/// <summary>
/// One row of the server table: the base address of a server and its keys. Odd keys are the official servers,
/// even keys the test servers; the table is supplied with each build.
/// </summary>
public sealed class ServerPrefixCfg : Common.GameCore.Config.AbstractConfig
{
    public int key;
    public string prefix = "";
    public string apiKey = "";
    public string apiSecret = "";
    public string desKey = "";
    public string signKey = "";

    [JsonIgnore] public override int Key => key;
    [JsonIgnore] public string Prefix => prefix;
    [JsonIgnore] public string ApiKey => apiKey;
    [JsonIgnore] public string ApiSecret => apiSecret;
    [JsonIgnore] public string DesKey => desKey;
    [JsonIgnore] public string SignKey => signKey;
}
