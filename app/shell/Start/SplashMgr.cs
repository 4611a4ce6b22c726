using Common;
using Tallory.Server;

namespace Tallory.Start;

/// <summary>
/// The splash scene: installs the app's services, listens for the host's server choice and unfinished purchases,
/// and asks the host to start. Nothing more happens until the host names the servers.
/// </summary>
public sealed class SplashMgr : Component
{

    protected override void Start()
    {
        UIMgr.Instance.CreateHandler = ShellFonts.SetFont;
        Runtime.Random.Reseed(Time.Now.Millisecond);
        Common.ViewPromiseMgr.Instance.Init(UIMgr.Instance);
        Utils.UploadFunnelTimes("all_open_time");
        var receiver = HostToApp.Instance!;
        receiver.onPlayReset += OnPayReset;
        receiver.onServerSelect += OnServerSelect;
        AppToHost.EnterGame();
    }

    public static void OnServerSelect(bool bOfficial)
    {
        if (ServerMgr.Instance.IsReady) return;
        ServerMgr.Instance.Init(bOfficial);
        LoadingHelper.Instance.StartLoading();
    }

    /// <summary>Paid but undelivered products, held until the first sign-in so none meets a signed-out app.</summary>
    public static void OnPayReset(string order)
    {
        var ids = order.Split('#', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length == 0) return;
        LoadingHelper.Instance.SignedIn.Then(_ => PayReset.Deliver(ids));
    }
}
