/*
 * Connects the host's push client to the game. Start posts both client callbacks to the runtime's
 * queue, where a token is kept for upload and a message is parsed and handed on by its type, as an
 * event or a season reload. The token upload needs both a token and a sign-in, which may come in
 * either order, so OnTokenReceived and OnLogin each check for the other's half. After each message
 * that has content, the player's information is fetched again.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using NetLayer;
using NetLayer.Store;
using Tallory.Login;
using Tallory.Server;

namespace Tallory.Push;

using NetLayer.Tallory;

/// <summary>
/// Receives push messages: uploads the device's token once a player is signed in, and turns each message into its
/// update. Messages wait for the run's first sign-in; only a message's type and id are ever logged.
/// </summary>
public sealed class PushAppFace
{
    /// <summary>
    /// Empty until the device's token arrives; OnLogin uploads nothing while it is.
    /// </summary>
    private string Token = "";
    /// <summary>
    /// Set at sign-in and not cleared in this class, so a token that arrives later is uploaded at
    /// once.
    /// </summary>
    private bool bLogin;

    public static PushAppFace Instance => Runtime.Current.Single(() => new PushAppFace());

    /// <summary>A settled match for the match records (the match road's issue).</summary>
    public event Action<GameMessageResult>? onBattleResult;

    /// <summary>A raffle result may be waiting (the economy's issue).</summary>
    public event Action? onRaffleNotice;

    public void Start(IPushClient? client)
    {
        if (client is null)
        {
            Log.Info("no push client: push messages are off");
            return;
        }
        var runtime = Runtime.Current;
        client.Start(
            token => runtime.Posted.Post(() => OnTokenReceived(token)),
            data => runtime.Posted.Post(() => OnMessageReceived(data)));
    }

    public void OnTokenReceived(string token)
    {
        Log.Info("push token received");
        Token = token;
        if (bLogin) ServerMgr.Instance.gameApi?.SendPushToken(token);
    }

    public void OnLogin()
    {
        bLogin = true;
        if (Token.Length > 0) ServerMgr.Instance.gameApi?.SendPushToken(Token);
    }

    public void OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        // A message without a "content" entry is dropped here, with no log line and no refresh.
        if (!data.TryGetValue("content", out var content)) return;
        Common.LoadingHelper.Instance.SignedIn.Then(_ =>
        {
            // Malformed JSON throws JsonException, a top-level array InvalidOperationException,
            // and the literal null NullReferenceException. Event handlers run inside this try too,
            // so the same exception types from them are also logged as a message not understood.
            try { ExplainMessage(content); }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException)
            {
                Log.Warning("push message not understood: " + e.GetType().Name);
            }
            // Runs for unknown types and for messages that failed to parse as well, since it
            // doesn't depend on their content.
            RefreshUserInfo();
        });
    }

    public void ExplainMessage(string content)
    {
        var message = JsonNode.Parse(content)!.AsObject();
        var type = JsonHelper.optInt(message, "type");
        Log.Info("push message type " + type.ToString(CultureInfo.InvariantCulture) + " id " + JsonHelper.optLong(message, "id").ToString(CultureInfo.InvariantCulture));
        var payload = message["payload"];
        switch (type)
        {
            case GameMessageType.Raffle: onRaffleNotice?.Invoke(); break;
            case GameMessageType.Rank: LoginControl.Instance.LoadGameSeason(); break;
            // The pattern also tests the payload: a battle message whose payload is missing or not
            // an object falls to the default case and raises no event.
            case GameMessageType.Battle when payload is JsonObject battle:
                onBattleResult?.Invoke(ReadBattle(battle));
                break;
            default: break;
        }
    }

    private static GameMessageResult ReadBattle(JsonObject p)
    {
        // A payload with a rivals array is mapped whole. Any other is read field by field and gets
        // an empty list, so subscribers don't meet a null one.
        if (p["rivals"] is JsonArray) return JsonHelper.ToObject<GameMessageResult>(p);
        // The reward may come as a number or as a string: 2.5 and "2.5" both give 2.5, and a
        // missing one gives 0. Other text throws FormatException, which OnMessageReceived catches.
        return new GameMessageResult
        {
            payerCount = JsonHelper.optInt(p, "payerCount"),
            rank = JsonHelper.optInt(p, "rank"),
            gameType = JsonHelper.optInt(p, "gameType"),
            status = JsonHelper.optInt(p, "status"),
            rewardType = JsonHelper.optInt(p, "rewardType"),
            playTime = JsonHelper.optLong(p, "playTime"),
            recordId = JsonHelper.optLong(p, "recordId"),
            createTime = JsonHelper.optLong(p, "createTime"),
            showId = JsonHelper.optLong(p, "showId"),
            reward = float.Parse(p["reward"]?.ToString() ?? "0", CultureInfo.InvariantCulture),
            win = JsonHelper.optBoolean(p, "win"),
            rivals = [],
        };
    }

    /// <summary>The player's balances may have moved with the message.</summary>
    private static void RefreshUserInfo()
    {
        // Without a game token or an API client there is nothing to ask with, so the stored player
        // information stays as it is.
        if (NetLayerPrefs.Instance.CurrentGameToken is null || ServerMgr.Instance.gameApi is not { } api) return;
        api.GetUserInfo(null, false).Then(user => GameModel.Instance.MainPlayerInfo = new PlayerInfo(user, false));
    }
}
