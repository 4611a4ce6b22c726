/*
 * Holds the web-API clients and page addresses that the rest of the app reaches through Instance.
 * Init has to run first: until then the clients are null, IsReady is false, and the two link
 * methods return without doing anything. Those methods build an invitation link for the clipboard
 * and a withdrawal address for the browser from the page rows that Init loaded.
 */
using System.Globalization;
using NetLayer;
using NetLayer.Logic;
using NetLayer.Statistic;
using NetLayer.Store;
using Network;
using Network.Config;

namespace Tallory.Server;

using NetLayer.Tallory;

/// <summary>
/// Owns the app's web-API clients, built once from the server table: the odd rows for the official servers, the
/// even rows for the test servers.
/// </summary>
public sealed class ServerMgr
{
    /// <summary>
    /// These are the official rows, and Init adds 1 to reach the test row beside each: GameRow
    /// gives row 1 or 2, InvitePageRow 13 or 14. A new constant must be odd and have both rows in
    /// the table.
    /// </summary>
    public const int GameRow = 1;
    public const int AccountRow = 3;
    public const int LotteryRow = 5;
    public const int WithdrawPageRow = 7;
    public const int StatisticRow = 9;
    public const int InviteRow = 11;
    public const int InvitePageRow = 13;

    public static ServerMgr Instance => Runtime.Current.Single(() => new ServerMgr());

    public GameWebApi? gameApi { get; private set; }
    public AccountWebApi? accountApi { get; private set; }
    public LotteryWebApi? lotteryApi { get; private set; }
    public StatisticWebApi? statisticApi { get; private set; }
    public InviteWebApi? inviteWebApi { get; private set; }
    public ServerPrefixCfg? h5ServerCfg { get; private set; }
    public ServerPrefixCfg? h5InviteCfg { get; private set; }
    public NetImageCache? RankCache { get; private set; }

    public bool IsReady => gameApi is not null;

    public void Init(bool bOfficialServer)
    {
        var d = bOfficialServer ? 0 : 1;
        // A missing row stops Init with the key it looked for, so a gap in the table shows up here
        // and not later as a null client.
        ServerPrefixCfg Row(int key) => ConfigMgr.Instance.GetConfig<ServerPrefixCfg>(key + d)
            ?? throw new InvalidOperationException("The server table has no row " + (key + d).ToString(CultureInfo.InvariantCulture));
        gameApi = new GameWebApi(Row(GameRow));
        accountApi = new AccountWebApi(new AccountCfg(Row(AccountRow)));
        lotteryApi = new LotteryWebApi(Row(LotteryRow));
        statisticApi = new StatisticWebApi(Row(StatisticRow));
        inviteWebApi = new InviteWebApi(Row(InviteRow));
        h5ServerCfg = Row(WithdrawPageRow);
        h5InviteCfg = Row(InvitePageRow);
        RankCache = new NetImageCache();
        // Comes last, because it receives this object and by now all clients and rows are set.
        AppWiring.LinkServers(this);
    }

    /// <summary>Puts the invitation link on the clipboard, once the player's share code is known.</summary>
    public void OpenInviteDialog(string shareCode)
    {
        // With no share code or no loaded row the clipboard keeps what it had.
        if (shareCode.Length == 0 || h5InviteCfg is null) return;
        AppToHost.SetShareLink2Clip(ConfigMgr.Instance.GetMessage("invite_download_link") + h5InviteCfg.prefix + shareCode);
    }

    /// <summary>Opens the withdrawal page with its query; every value is escaped and the address is never logged.</summary>
    public void GotoWithdrawalH5Page(double cash, int goodsId, int type)
    {
        var token = NetLayerPrefs.Instance.CurrentGameToken;
        // The page needs the player's token, so without one no browser opens.
        if (token is null || h5ServerCfg is null) return;
        // Missing player information counts as a balance of 0. The value is narrowed to float
        // before it is written out, while the cash amount keeps its double precision.
        var balance = (float)(GameModel.Instance.MainPlayerInfo?.Cash ?? 0);
        var device = HttpUtils.UrlBase64Encoding(System.Text.Encoding.UTF8.GetBytes(AppToHost.GetDevicesInfo()));
        (string, string)[] pairs =
        [
            ("token", token.token),
            ("balance", balance.ToString(CultureInfo.InvariantCulture)),
            ("cash", cash.ToString(CultureInfo.InvariantCulture)),
            ("goodsId", goodsId.ToString(CultureInfo.InvariantCulture)),
            ("orderId", NewOrderId()),
            ("type", type.ToString(CultureInfo.InvariantCulture)),
            ("appkey", h5ServerCfg.apiKey),
            ("device", device),
        ];
        // Only the values are escaped, as the names are plain literals. An "&" in a value becomes
        // %26 and a "+" becomes %2B, so neither can split a pair or be read as a space.
        var query = string.Join("&", pairs.Select(p => p.Item1 + "=" + Uri.EscapeDataString(p.Item2)));
        Runtime.Current.Platform.Browser.Open(h5ServerCfg.prefix + "?" + query);
    }

    /// <summary>A fresh order id in the hyphenated 36-character form, from the run's random source.</summary>
    private static string NewOrderId()
    {
        var bytes = new byte[16];
        var random = Runtime.Current.Random;
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)random.Range(0, 256);
        // The random bytes are used as they are, with no version or variant bits set, so the id
        // has a GUID's form only. Each opening of the page gets a new one.
        return new Guid(bytes).ToString();
    }
}
