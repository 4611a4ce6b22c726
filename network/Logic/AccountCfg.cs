using Network.Config;

namespace NetLayer.Logic;

/// <summary>The account service's row of the server table, by the names the account client uses.</summary>
public sealed class AccountCfg(ServerPrefixCfg table)
{
    public readonly ServerPrefixCfg m_table = table;

    public string Prefix => m_table.prefix;
    public string clientId => m_table.apiKey;
    public string clientSecret => m_table.apiSecret;
    public string encryptKey => m_table.desKey;
    public string signKey => m_table.signKey;
}
