/*
 * Builds each call with Get or Post, passes it to the inherited Call, and turns a successful
 * answer into a typed result through Whole or Member. The overrides give the base class this
 * server's key, header name, body encoding and signature. Login writes the access token to
 * NetLayerPrefs and SessionToken reads it back, so the session lives in the preferences and not in
 * a field here.
 */
using System.Text;
using System.Text.Json.Nodes;
using NetLayer.Store;
using NetLayer.Tallory;
using Network.Config;

namespace NetLayer.Marisel;

/// <summary>
/// The client of a bingo game server with levels, decorations and props. It speaks the game family's protocol with
/// a Base64 DES key, "X-Signature", and bodies sent and signed as the Base64 of their encryption.
/// </summary>
public sealed class GameWebApi(ServerPrefixCfg cfg) : GameFamilyWebApi(cfg)
{
    /// <summary>
    /// Derived from the configured key on first use and then kept, so a later change to the
    /// configuration's desKey has no effect on this instance.
    /// </summary>
    private byte[]? m_base64Key;

    /// <summary>Raised with the code when the server refuses the session token.</summary>
    public Action<int>? onReLogin;

    public override string SignHeader => "X-Signature";
    public override byte[] DesKey => m_base64Key ??= HttpUtils.getDESKeyToBytesLength(m_cfg.desKey);

    /// <summary>
    /// Parses the stored text anew on each read, so a token just saved by Login is picked up
    /// without any reset. Empty or unparsable-to-object text gives null.
    /// </summary>
    protected override string? SessionToken
    {
        get
        {
            var text = NetLayerPrefs.Instance.GameToken;
            return string.IsNullOrEmpty(text) ? null : NetJson.ParseObject(text) is { } json
                ? NetJson.Read<AccessToken>(json).accessToken
                : null;
        }
    }

    protected override void OnTokenRefused(int code) => onReLogin?.Invoke(code);

    protected override Tallory.GameResponse NewResponse() => new GameResponse();

    protected override byte[] EncodeBody(string body) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(HttpUtils.EncryptString(body, DesKey)));

    protected override string Sign(WebRequest request) => HttpUtils.SignaturePayload(request, SignKey, DesKey);

    /// <summary>
    /// Stores the token before returning the info. INVALID_TOKEN is kept from errorCallback; other
    /// codes reaching this handler are passed on.
    /// </summary>
    public Promise<LoginInfo> Login(string accountToken, Action<int>? errorCallback) =>
        Call(Post("/api/v1/user/authorize", new JsonObject { ["accountToken"] = accountToken }), answer =>
        {
            var info = Whole<LoginInfo>(answer);
            NetLayerPrefs.Instance.GameToken = NetJson.Write(info.accessToken);
            return info;
        }, (_, code) =>
        {
            if (code != Tallory.GameErrorCode.INVALID_TOKEN) errorCallback?.Invoke(code);
        });

    /// <summary>
    /// One flag sets both the serial queue and the indicator, because the indicator is honoured for
    /// serial requests only. The callback receives only false, and not for the two token codes.
    /// </summary>
    public Promise<GameUserInfo> GetUserInfo(Action<bool>? errorCallback, bool needWait) =>
        Call(Get("/api/v1/user").SetSync(needWait).SetIndicator(needWait), answer =>
        {
            var info = Whole<GameUserInfo>(answer);
            SyncNetworkTimeOnce(info.timestamp);
            return info;
        }, (_, code) =>
        {
            if (code is not (Tallory.GameErrorCode.GAME_TOKEN_FAILED or Tallory.GameErrorCode.INVALID_TOKEN))
                errorCallback?.Invoke(false);
        });

    public void SendPushToken(string token) =>
        Send<GameResponse>(Post("/api/v1/user/firebasetoken", new JsonObject { ["firebaseToken"] = token }));

    /// <summary>
    /// Sends just these four fields; changes to others, such as country or level, stay local.
    /// </summary>
    public Promise<GameUserInfo> UpdateUserInfo(GameUserInfo userInfo) => Call(Post("/api/v1/user",
        ProfileBody(userInfo.nickName, userInfo.gender, userInfo.avatar, userInfo.email)), Whole<GameUserInfo>);

    public Promise<List<Game>?> GetGameInfoList() =>
        Call(Get("/api/v1/games"), answer => Member<List<Game>>(answer, "games"));

    /// <summary>
    /// Resolves to true on success without reading the answer's content.
    /// </summary>
    public Promise<bool> UpdateDecoration(int type, int amount, bool state, long playId) =>
        Call(Post("/api/v1/user/increaseDecoration", new JsonObject
        {
            ["type"] = type,
            ["amount"] = amount,
            ["state"] = state,
            ["playId"] = playId,
        }), _ => true);

    /// <summary>
    /// Returns the id as text even if the server sends a number, so 42 becomes "42"; a missing
    /// member gives null.
    /// </summary>
    public Promise<string?> MatchBingoGame(int gameId) =>
        Call(Post("/api/v1/games/matching", new JsonObject { ["gameId"] = gameId }),
            answer => answer["gameMatchId"]?.ToString());

    public Promise<(UserVcoin[]? vcoins, UserProps[]? props)?> GetLevelTreasureBox(bool indicator) =>
        Box(Get("/api/v1/gameTreasureBox/level").SetSync(indicator).SetIndicator(indicator));

    public Promise<(UserVcoin[]? vcoins, UserProps[]? props)?> OpenLevelTreasureBox() =>
        Box(Post("/api/v1/gameTreasureBox/levelup").SetSync(true).SetIndicator(true));

    /// <summary>
    /// On an error the whole tuple is null, whereas a successful answer gives a tuple whose parts
    /// may be null. Callers must test both levels.
    /// </summary>
    private Promise<(UserVcoin[]?, UserProps[]?)?> Box(RequestBuilder builder) =>
        Call<(UserVcoin[]?, UserProps[]?)?>(builder,
            answer => (Member<UserVcoin[]>(answer, "vcoinList"), Member<UserProps[]>(answer, "propsList")),
            (p, _) => p.Resolve(null));
}
