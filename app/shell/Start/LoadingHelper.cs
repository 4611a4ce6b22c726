using NetLayer.Logic;
using NetLayer.Store;
using Tallory;
using Tallory.ABTest;
using Tallory.Login;
using Tallory.Server;
using Tallory.Start;

namespace Common;

/// <summary>
/// Runs the loading screen, signs in without a screen and, once the bar is full and the player signed in,
/// reports the raffle switch, tells the host and activates the game scene that loaded meanwhile.
/// </summary>
public sealed class LoadingHelper
{
    public const float WaitingTime = 12;
    public const string GameScene = "Game";

    /// <summary>A game token that expires sooner than this is refreshed before it is used.</summary>
    public static readonly TimeSpan RefreshAhead = TimeSpan.FromDays(2);

    private SceneLoad? m_Operation;
    private Promise<bool>? netPromise;

    public static LoadingHelper Instance => Runtime.Current.Single(() => new LoadingHelper());

    public bool Finished { get; private set; }

    /// <summary>Resolved by the run's first successful sign-in; what must not meet a signed-out app waits on it.</summary>
    public Promise<bool> SignedIn { get; } = new();

    public void StartLoading()
    {
        var p1 = new Promise<bool>();
        UIMgr.GetView<LoadingView>().Open(p1);
        NoticeCenter.Instance.Register((int)ENotice.ABData, OnABDataChange);
        NoticeCenter.Instance.Register((int)ENotice.OpenAdsShow, OnABDataChange);
        var p2 = netPromise = new Promise<bool>();
        StartLogin();
        Promise.All([p1, p2]).Then(_ => FinishLoading());
    }

    public void StartLogin()
    {
        var token = NetLayerPrefs.Instance.CurrentGameToken;
        if (token is not null)
        {
            var expiry = Common.GameCore.TimeUtil.ToDateTime((long)token.tokenExpireAt);
            Log.Info("game token expires " + expiry.ToString("u", System.Globalization.CultureInfo.InvariantCulture));
            // Local time against the expiry as stored, without a zone: the server writes it so.
            if (Time.Now + RefreshAhead > expiry) LoginControl.Instance.ReLogin(LoginErrorType.RefreshToken);
            else LoginControl.Instance.ResumeLoginGame(false);
            return;
        }
        LoginControl.Instance.LoginAccount(new AccountBody(Logintype.VISITOR, "", "", ""), false);
    }

    /// <summary>The first successful sign-in releases start-up; later ones change nothing here.</summary>
    public void FinishLogin()
    {
        if (!SignedIn.IsDone) SignedIn.Resolve(true);
        var p = netPromise;
        netPromise = null;
        p?.Resolve(true);
    }

    public void FinishLoading()
    {
        NoticeCenter.Instance.Remove((int)ENotice.ABData, OnABDataChange);
        NoticeCenter.Instance.Remove((int)ENotice.OpenAdsShow, OnABDataChange);
        var bSwitch = RaffleABTest.Instance.bSwitch && GiftCardABTest.Instance.bSwitch;
        ServerMgr.Instance.gameApi!.SendRaffleSwitch(bSwitch).Then(ok =>
        {
            RaffleABTest.Instance.bSwitch = ok && bSwitch;
            AppToHost.FinishLoading();
            LoadGameScene();
            LoginControl.Instance.LoadGameSeason();
        });
    }

    /// <summary>Starts loading the game scene, held back until start-up is done.</summary>
    public void AsyncLoading(string sceneName)
    {
        m_Operation = Runtime.Current.Scenes.LoadAsync(sceneName);
        m_Operation.AllowActivation = false;
    }

    public void LoadGameScene()
    {
        Finished = true;
        m_Operation ??= Runtime.Current.Scenes.LoadAsync(GameScene);
        m_Operation.AllowActivation = true;
    }

    public void SyncNetworkTime() { }

    private void OnABDataChange(int notice, object? msg)
    {
        if (notice == (int)ENotice.OpenAdsShow || GiftCardABTest.Instance.bSwitch)
            UIMgr.GetView<LoadingView>().DataLoaded(1);
    }
}
