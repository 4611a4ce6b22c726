using Network.Config;

namespace NetLayer;

/// <summary>A client made over one row of the server table, with the DES key taken from the row's text.</summary>
public abstract class ConfigWebApi(ServerPrefixCfg cfg) : BaseWebApi
{
    protected readonly ServerPrefixCfg m_cfg = cfg;
    protected byte[]? m_desKey;

    public override string Prefix => m_cfg.prefix;
    public override string ApiKey => m_cfg.apiKey;
    public override byte[] DesKey => m_desKey ??= HttpUtils.getDESKeyToBytes(m_cfg.desKey);
    public override string SignKey => m_cfg.apiSecret;
    public string DesKeyStr => m_cfg.desKey;

    /// <summary>The conditions record, encrypted into the query.</summary>
    protected void AddConditions(RequestBuilder builder)
    {
        if (builder.conditions is not null)
        {
            builder.SetQuery("conditions",
                HttpUtils.UrlBase64EncodingWithDES(NetJson.Write(builder.conditions), DesKey));
        }
    }

    /// <summary>The conditions, and the body as its JSON text.</summary>
    protected void AddConditionsAndBody(RequestBuilder builder)
    {
        AddConditions(builder);
        if (builder.body is not null and not string) builder.body = NetJson.Write(builder.body);
    }
}
