using System.Globalization;
using System.Text.Json.Nodes;

namespace Tallory.HostStandIn;

/// <summary>
/// The host the desktop and the tests run the client in. It answers every bridge call: the server choice and the
/// two loading notices after the start, the device and A/B data, a store that charges nothing, a rewarded video
/// that is a short countdown, adverts that show nothing, the clipboard, and analytics into the log.
/// </summary>
public sealed class StandInHost : IHostBridge
{
    /// <summary>Above 18, so installs count as new enough for every switch.</summary>
    public const int VersionCode = 24;

    private readonly StandInSettings settings;
    private readonly StandInState state;
    private IHostReceiver? receiver;
    private Runtime? runtime;

    private readonly StandInPush? push;

    /// <summary>A host keeping its files in <paramref name="dataFolder"/>; with a push server it also listens there.</summary>
    public StandInHost(string dataFolder, bool official = true, Uri? pushServer = null, HttpMessageHandler? http = null)
    {
        Official = official;
        if (pushServer is not null) push = new StandInPush(pushServer, http);
        settings = StandInSettings.Load(dataFolder);
        state = new StandInState(dataFolder);
        DeviceId = state.DeviceId();
    }

    public bool Official { get; }
    public string DeviceId { get; }
    public StandInSettings Settings => settings;
    public List<string> Calls { get; } = [];

    /// <summary>What the client has sent to the analytics back-end, which here is the log.</summary>
    public List<string> Analytics { get; } = [];

    public void Connect(IHostReceiver hostReceiver)
    {
        receiver = hostReceiver;
        runtime = Runtime.Current;
        StandInTemplates.Install(runtime.Assets);
        runtime.Single<Login.ISocialSignIn>(() => new StandInSocial());
        if (push is { } client)
        {
            runtime.Single<Push.IPushClient>(() => client);
            runtime.Quitting += client.Dispose;
        }
    }

    /// <summary>
    /// Hangs up the push channel. Servers that stop while its long poll is open wait for the poll to end, so the
    /// channel goes first.
    /// </summary>
    public void StopPush() => push?.Dispose();

    /// <summary>Sends a message on the main thread after the current call has returned.</summary>
    private void Send(string name, string payload = "") => runtime?.Posted.Post(() => receiver?.OnMessage(name, payload));

    private void Reply(ENotice id, string payload) =>
        Send("Response", ((int)id).ToString(CultureInfo.InvariantCulture) + ":" + payload);

    private static string Text(object?[] args, int i) => i < args.Length ? args[i] as string ?? "" : "";

    public object? Invoke(string method, params object?[] args)
    {
        Calls.Add(method);
        switch (method)
        {
            case "EnterGameBridge":
                Send("SetServer", Official ? "1" : "0");
                Send("NotifyBaseDataUpdate");
                Send("NotifyOpenAdsShow");
                if (state.RemoveAds) Send("NotifyNoAdsState");
                var unanswered = state.TakeUnanswered();
                if (unanswered.Count > 0) Send("ResetPayInfo", string.Join("#", unanswered));
                return null;
            case "FinishLoadingBridge": return null;
            case "GetVersionCodeBridge": return VersionCode;
            case "GetDevicesInfoBridge": return DevicesInfo();
            case "GetABDataByIdBridge": return settings.GroupJson(args.Length > 0 && args[0] is int id ? id : 0);
            case "GetPriceByProductIdBridge": return Prices();
            case "PayBridge": Pay(Text(args, 0)); return null;
            case "RestoreAllBridge":
                Reply(ENotice.RestorePay, state.RemoveAds ? settings.RemoveAdsProduct : "");
                return null;
            case "WatchVideoBridge": WatchVideo(); return null;
            case "PlayAdsBridge" or "PlayClaimAdBridge":
                Reply(ENotice.PlaySceneAds, "0");
                return null;
            case "SetBannerActiveBridge": return null;
            case "GetShareCodeByClipBridge": return runtime?.Platform.Clipboard.Text ?? "";
            case "SetShareCode2ClipBridge":
                if (runtime is not null) runtime.Platform.Clipboard.Text = Text(args, 0);
                return null;
            case "IsTargetBridge": return false;
            case "QuitGameBridge": runtime?.Quit(); return null;
            case "OpenCommentBridge": Documents.Open(Documents.Store); return null;
            case "Upload103Bridge" or "UploadAfEvent" or "Upload59" or "UpLoadSuperSensorData" or "UpLoadCustomSensorData"
                or "UpLoadUserSensorDataSet" or "UpLoadUserSensorDataIncrement" or "UpLoadUserSensorDataOnce"
                or "UpLoadUserLoginSensorData":
                Analytics.Add(method + " " + Text(args, 0));
                Log.Info("analytics " + method + " " + Text(args, 0));
                return null;
            default: throw new MissingMethodException("The host has no call " + method);
        }
    }

    private string DevicesInfo() => new JsonObject
    {
        ["did"] = DeviceId,
        ["platform"] = "desktop",
        ["version_code"] = VersionCode,
        ["language"] = Common.AppFace.Instance.GetLanguage() == Common.SystemLanguage.Japanese ? "ja" : "en",
    }.ToJsonString();

    /// <summary>
    /// The stand-in store has no catalogue of its own and knows no prices, as a store that cannot be reached: the app
    /// then shows its own list prices, in dollars, rather than a price of nothing.
    /// </summary>
    private static string Prices() => "[]";

    private void Pay(string productId)
    {
        state.AddUnanswered(productId);
        UIMgr.GetView<PurchaseSheet>().Open(productId, bought =>
        {
            state.RemoveUnanswered(productId);
            if (bought && productId == settings.RemoveAdsProduct)
            {
                state.RemoveAds = true;
                Send("NotifyNoAdsState");
            }
            Reply(ENotice.Pay, bought ? "1" : "0");
        });
    }

    private void WatchVideo() =>
        UIMgr.GetView<VideoSheet>().Open(settings.VideoSeconds, watched => Reply(ENotice.WatchVideo, watched ? "1" : "0"));
}
