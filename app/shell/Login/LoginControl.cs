using System.Globalization;
using Common;
using NetLayer.Logic;
using NetLayer.Store;
using Tallory.Server;
using Tallory.Store;

namespace Tallory.Login;

using NetLayer.Tallory;

/// <summary>
/// Chains the two sign-ins (account service, then game server), resumes or refreshes a stored sign-in and ends
/// each success by installing the signed-in player. An account service that cannot be reached is tried once more
/// on its own; after that, and after a refusal, the error dialog asks the player.
/// </summary>
public sealed class LoginControl : BaseControl<LoginControl>
{
    public const int TokenFailed = 2001;
    public const int TokenInvalid = 2002;
    public const string GameScene = "Game";
    public const string SplashScene = "Splash";

    /// <summary>Automatic attempts after an unreachable account service before the dialog asks.</summary>
    public const int AutoAccountRetries = 1;

    private AccountWebApi accountApi = null!;
    private GameWebApi gameApi = null!;
    private int accountRetries;
    private bool logoutRaised;

    /// <summary>A social profile waiting to be written to the game server.</summary>
    public GameUserInfo? info;

    public bool mNeedRewardBindTicket;

    /// <summary>The next successful sign-in earns the binding reward.</summary>
    public void SetRewardTicket() => mNeedRewardBindTicket = true;

    /// <summary>
    /// Told at every game sign-in whether the server marks the player new. The first-match guide and the shop's
    /// starter offer listen (their own issues).
    /// </summary>
    public event Action<bool>? onGameSignIn;

    /// <summary>A new player's share code from the clipboard, for the invitation binding (the economy's issue).</summary>
    public event Action<string>? onNewPlayerShareCode;

    /// <summary>Every finished sign-in, after the player is installed: push, tasks and invitations listen.</summary>
    public event Action<PlayerInfo>? onSignedIn;

    /// <summary>The binding reward is due (the reward activities' issue).</summary>
    public event Action? onBindingReward;

    /// <summary>The season list arrived; the season-reward dialog listens for an unclaimed season (the rank issue).</summary>
    public event Action<int>? onUnclaimedSeason;

    public Logintype LastLoginType =>
        Enum.TryParse<Logintype>(LobbyPrefsMgr.Instance.LoginType, out var t) ? t : Logintype.VISITOR;

    public string LastLoginOpenId => LobbyPrefsMgr.Instance.OpenId;

    protected override void Init()
    {
        accountApi = ServerMgr.Instance.accountApi ?? throw new InvalidOperationException("servers not chosen");
        gameApi = ServerMgr.Instance.gameApi!;
        accountApi.onLogout = () => logoutRaised = true;
        gameApi.onReLogin = () =>
        {
            if (Runtime.Current.Scenes.ActiveName == GameScene) UIMgr.GetView<LoginErrorDialog>().Open(LoginErrorType.RefreshToken, TokenFailed);
            else RefreshAccountToken();
        };
    }

    private static bool InSplash => Runtime.Current.Scenes.ActiveName == SplashScene;

    public Promise<bool> LoginAccount(AccountBody body, bool indicator)
    {
        var done = new Promise<bool>();
        logoutRaised = false;
        accountApi.Login(body, indicator).Then(ok =>
        {
            if (!ok)
            {
                AccountFailed(() => LoginAccount(body, indicator).Then(done.Resolve));
                return;
            }
            accountRetries = 0;
            LobbyPrefsMgr.Instance.LoginType = body.logintype.ToString();
            LobbyPrefsMgr.Instance.OpenId = body.open_id;
            LoginGame(body.logintype, body.open_id, LoginOpenType.LOGIN, indicator).Then(done.Resolve);
        });
        return done;
    }

    /// <summary>One more attempt when the service could not be reached; otherwise the dialog.</summary>
    private void AccountFailed(Action again)
    {
        mNeedRewardBindTicket = false;
        if (logoutRaised && accountRetries < AutoAccountRetries)
        {
            accountRetries++;
            again();
            return;
        }
        accountRetries = 0;
        UIMgr.GetView<LoginErrorDialog>().Open(LoginErrorType.ACCOUNT, logoutRaised ? 0 : 200);
    }

    public Promise<bool> LoginGame(Logintype loginType, string openId, LoginOpenType link, bool indicator)
    {
        var done = new Promise<bool>();
        var access = NetLayerPrefs.Instance.CurrentAccountToken?.access_token ?? "";
        gameApi.Login(access, (int)loginType, "", openId, code =>
        {
            if (code is not TokenFailed and not TokenInvalid) UIMgr.GetView<LoginErrorDialog>().Open(LoginErrorType.GAME, code);
        }, !InSplash).Then(login =>
        {
            onGameSignIn?.Invoke(!login.initialized);
            if (!login.initialized)
            {
                var share = AppToHost.GetShareCodeByClip();
                AppToHost.UpLoadUserSensorDataOnce(System.Text.Json.JsonSerializer.Serialize(
                    new Dictionary<string, string> { ["signup_time"] = Common.GameCore.TimeUtil.GetNowDateTimeString() }));
                if (share.Length > 0) onNewPlayerShareCode?.Invoke(share);
            }
            if (info is not null) UpdateUserInfo(info, indicator);
            else RequestUserInfo(indicator);
            done.Resolve(true);
        });
        return done;
    }

    public void ResumeLoginGame(bool indicator) => RequestUserInfo(indicator);

    public void RequestUserInfo(bool indicator) =>
        gameApi.GetUserInfo(code =>
        {
            if (code is not 0 and not TokenFailed and not TokenInvalid) UIMgr.GetView<LoginErrorDialog>().Open(LoginErrorType.GAME, code);
        }, indicator).Then(LoginSuccess);

    public void UpdateUserInfo(GameUserInfo profile, bool indicator)
    {
        if (NetLayerPrefs.Instance.CurrentGameToken is null)
        {
            info = profile;
            return;
        }
        gameApi.UpdateUserInfo(profile).Then(_ => RequestUserInfo(indicator));
    }

    public void LoginSuccess(GameUserInfo user)
    {
        if (mNeedRewardBindTicket)
        {
            mNeedRewardBindTicket = false;
            onBindingReward?.Invoke();
        }
        if (UIMgr.GetState<LoginView>() == EViewState.Open) UIMgr.GetView<LoginView>().Close();
        if (UIMgr.GetState<LinkAccountDialog>() == EViewState.Open) UIMgr.GetView<LinkAccountDialog>().Close();
        var player = new PlayerInfo(user, false);
        GameModel.Instance.MainPlayerInfo = player;
        Push.PushAppFace.Instance.OnLogin();
        Common.LoadingHelper.Instance.FinishLogin();
        onSignedIn?.Invoke(player);
    }

    public void RefreshAccountToken()
    {
        var stored = NetLayerPrefs.Instance.CurrentAccountToken;
        if (stored is null || stored.did != accountApi.getDeviceId())
        {
            ReLogin(LoginErrorType.ACCOUNT);
            return;
        }
        logoutRaised = false;
        accountApi.RefreshToken(!InSplash).Then(ok =>
        {
            if (ok)
            {
                accountRetries = 0;
                ReLogin(LoginErrorType.GAME);
            }
            else if (logoutRaised) AccountFailed(RefreshAccountToken);
            else ReLogin(LoginErrorType.ACCOUNT);
        });
    }

    /// <summary>The settings' sign-out: the sign-in screen, which forgets the game token when it shows.</summary>
    public void RetryOpenLoginView() => UIMgr.GetView<LoginView>().Open(LoginOpenType.LOGIN);

    public void ReLogin(LoginErrorType type)
    {
        switch (type)
        {
            case LoginErrorType.ACCOUNT:
                LoginAccount(new AccountBody(LastLoginType, "", LastLoginOpenId, ""), true);
                break;
            case LoginErrorType.RefreshToken:
                RefreshAccountToken();
                break;
            default:
                LoginGame(LastLoginType, LastLoginOpenId, LoginOpenType.LOGIN, true);
                break;
        }
    }

    /// <summary>The current season into the lobby model; failures are only logged.</summary>
    public void LoadGameSeason() =>
        gameApi.GetGameSeason().Then(seasons =>
        {
            foreach (var season in seasons ?? [])
            {
                if (season.current) GameModel.Instance.CurrentSeason = season.seasonCode;
                else if (season.unclaimed)
                {
                    GameModel.Instance.RewardSeason = season.seasonCode;
                    onUnclaimedSeason?.Invoke(season.seasonCode);
                }
            }
        });

    public static string LoginType2String(string name) => name switch
    {
        nameof(Logintype.VISITOR) => "guest",
        nameof(Logintype.FACEBOOK) => "Facebook",
        nameof(Logintype.GOOGLE) => "Google",
        nameof(Logintype.IOS) => "Apple",
        _ => "",
    };

    /// <summary>Login analytics at lobby entry.</summary>
    public void UpLoadLoginData()
    {
        var method = LoginType2String(LobbyPrefsMgr.Instance.LoginType);
        AppToHost.UpLoadSuperSensorData("is_login", "true");
        AppToHost.UpLoadSuperSensorData("login_type", method);
        Utils.UploadSensor("logIn", new Dictionary<string, object>
        {
            ["first_login"] = LobbyPrefsMgr.Instance.FirstEnterGame,
            ["login_method"] = method,
        });
        AppToHost.UpLoadUserSensorDataSet(System.Text.Json.JsonSerializer.Serialize(
            new Dictionary<string, string> { ["last_login_time"] = Common.GameCore.TimeUtil.GetNowDateTimeString() }));
        var id = GameModel.Instance.MainPlayerInfo!.Id.ToString(CultureInfo.InvariantCulture);
        AppToHost.UpLoadUserLoginSensorData(id);
        AppToHost.UpLoadUserSensorDataSet(System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["game_id"] = id }));
    }
}
