/*
 * Wraps each host call in a typed method, so callers never see the host's exceptions. Plain calls
 * go through InvokeAndroid and its typed variants, which turn a failure or an unexpected result
 * type into a default. Calls answered later first register a listener with HostToApp under an
 * ENotice id, then go through InvokeWithReply; the reply comes back through HostToApp's queue and
 * frees the id. That order must hold, since a reply without a listener is dropped.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Common;
using NetLayer.Statistic;
using Tallory.Server;
using Tallory.Store;

namespace Tallory;

/// <summary>
/// The client's named calls into its host. A call that fails is logged and yields "", 0 or false; a call that
/// waits for a reply registers a one-shot listener with the receiver first.
/// </summary>
public static partial class AppToHost
{
    /// <summary>
    /// Takes exactly six word characters after "shareCode=", in any letter case:
    /// "sharecode=AB12cd99" gives "AB12cd", and fewer than six give no match.
    /// </summary>
    [GeneratedRegex(@"shareCode=(?<shareCode>[\w\d]{6}?)", RegexOptions.IgnoreCase)]
    private static partial Regex ShareCodePattern();

    private static object? InvokeAndroid(string method, params object?[] args)
    {
        var host = HostLink.Instance.Host;
        try
        {
            // Thrown inside the try on purpose, so that a missing host is logged and answered just
            // like a failing one.
            if (host is null) throw new InvalidOperationException("no host");
            return host.Invoke(method, args);
        }
        catch (Exception e)
        {
            Log.Error($"SendMessageToAndroid----------{method}: error {e.Message}");
            return null;
        }
    }

    private static string InvokeAndroidString(string method, params object?[] args) =>
        InvokeAndroid(method, args) as string ?? "";

    /// <summary>
    /// Only a boxed int counts; a long or a numeric string from the host also yields 0.
    /// </summary>
    private static int InvokeAndroidInt(string method, params object?[] args) =>
        InvokeAndroid(method, args) is int i ? i : 0;

    private static bool InvokeAndroidBool(string method, params object?[] args) =>
        InvokeAndroid(method, args) is true;

    /// <summary>A call whose reply comes later: when the call itself fails, the listener is freed and told "0".</summary>
    private static void InvokeWithReply(int notice, string method, params object?[] args)
    {
        // The host is called directly here because InvokeAndroid returns null both for a failure
        // and for a call without a result, and only a failure may free the listener.
        var host = HostLink.Instance.Host;
        try
        {
            if (host is null) throw new InvalidOperationException("no host");
            host.Invoke(method, args);
        }
        catch (Exception e)
        {
            Log.Error($"SendMessageToAndroid----------{method}: error {e.Message}");
            HostToApp.Instance?.FailListener(notice);
        }
    }

    public static void EnterGame() => InvokeAndroid("EnterGameBridge");
    public static void FinishLoading() => InvokeAndroid("FinishLoadingBridge");
    public static int GetVersionCode() => InvokeAndroidInt("GetVersionCodeBridge");

    public static string GetDevicesInfo()
    {
        var link = HostLink.Instance;
        // Empty means not yet known, so a failed call is not remembered and the next caller asks
        // the host again. Once filled, the value is kept for the run.
        if (link.DevicesInfo.Length == 0) link.DevicesInfo = InvokeAndroidString("GetDevicesInfoBridge");
        else CommonPrefsMgr.Instance.LotteryServiceUserId = link.DevicesInfo;
        return link.DevicesInfo;
    }

    public static string GetABDataById(int id)
    {
        Log.Info("GetABDataById " + id.ToString(CultureInfo.InvariantCulture));
        return InvokeAndroidString("GetABDataByIdBridge", id);
    }

    /// <summary>
    /// Both price calls use the same host method; the last argument tells subscriptions from single
    /// products.
    /// </summary>
    public static string GetPriceByProductId(string ids) => InvokeAndroidString("GetPriceByProductIdBridge", ids, false);
    public static string GetSubscribePriceByProductId(string ids) => InvokeAndroidString("GetPriceByProductIdBridge", ids, true);

    /// <summary>
    /// One payment can wait at a time. While one does, a second call shows the toast and its action
    /// is never called; otherwise the action gets the host's reply text, or "0" when the call
    /// itself fails.
    /// </summary>
    public static void Pay(string productId, string entrance, bool isSub, Action<string> action)
    {
        if (!Listen((int)ENotice.Pay, action)) return;
        InvokeWithReply((int)ENotice.Pay, "PayBridge", productId, entrance, isSub);
    }

    public static void RestoreAll(Action<string> action)
    {
        if (!Listen((int)ENotice.RestorePay, action)) return;
        InvokeWithReply((int)ENotice.RestorePay, "RestoreAllBridge", "");
    }

    /// <summary>
    /// Returns whether the request was taken on: after false the action will not be called, after
    /// true it gets its answer with the reply.
    /// </summary>
    public static bool WatchVideo(Action<bool> action)
    {
        UIMgr.GetView<WaitingView>().Open();
        var listening = Listen((int)ENotice.WatchVideo, text =>
        {
            // Only a positive number counts as watched; "0", an empty payload or a text that is no
            // number means no reward.
            action(ParseInt(text) > 0);
            UIMgr.GetView<WaitingView>().Close();
        });
        if (!listening) return false;
        InvokeWithReply((int)ENotice.WatchVideo, "WatchVideoBridge");
        return true;
    }

    public static void PlayFullAd(int totallevel, string entrance) => PlayAd("PlayAdsBridge", entrance);
    public static void PlayClaimAd(int totalLevel, string entrance) => PlayAd("PlayClaimAdBridge", entrance);

    private static void PlayAd(string method, string entrance)
    {
        if (LobbyPrefsMgr.Instance.HasRemoveAd)
        {
            Log.Info("remove ad: no " + method);
            return;
        }
        // Registers with the receiver directly instead of through Listen, so the player gets no
        // toast about an ad they did not ask for.
        HostToApp.Instance?.AddListener((int)ENotice.PlaySceneAds, text =>
        {
            // The ad is counted only when the host reports it as shown, not when it is requested.
            if (ParseInt(text) <= 0) return;
            ServerMgr.Instance.statisticApi?.UploadShowAd(0);
            Utils.UploadSensor("screenShow", new Dictionary<string, object> { ["screen_entry"] = entrance });
        });
        InvokeWithReply((int)ENotice.PlaySceneAds, method, LobbyPrefsMgr.Instance.PlayAllGameTimes, entrance);
    }

    public static void ShowBanner(bool show)
    {
        Log.Info("Banner : " + show);
        InvokeAndroid("SetBannerActiveBridge", show);
    }

    /// <summary>
    /// The statistics object comes second here but last in AppFaceMgr.Upload. All five are strings,
    /// so the compiler will not catch a swap.
    /// </summary>
    public static void Upload103(string operationCode, string statisticsObject, string entrance, string tab, string remark)
    {
        Log.Info($"Upload103 code={operationCode}, obj={statisticsObject}, ent={entrance}, tab={tab}, remark={remark}");
        InvokeAndroid("Upload103Bridge", operationCode, statisticsObject, entrance, tab, remark);
    }

    public static void UploadAf(string parameterName)
    {
        Log.Info("UploadAfEvent = " + parameterName);
        InvokeAndroid("UploadAfEvent", parameterName);
    }

    public static void Upload59(string itemId, string msg, bool fromSub) => InvokeAndroid("Upload59", itemId, msg, fromSub);
    public static void UpLoadSuperSensorData(string name, string value) => InvokeAndroid("UpLoadSuperSensorData", name, value);
    public static void UpLoadCustomSensorData(string name, string json) => InvokeAndroid("UpLoadCustomSensorData", name, json);
    public static void UpLoadUserSensorDataSet(string json) => InvokeAndroid("UpLoadUserSensorDataSet", json);
    public static void UpLoadUserSensorDataIncrement(string name, double amount) => InvokeAndroid("UpLoadUserSensorDataIncrement", name, amount);
    public static void UpLoadUserSensorDataOnce(string json) => InvokeAndroid("UpLoadUserSensorDataOnce", json);
    public static void UpLoadUserLoginSensorData(string userId) => InvokeAndroid("UpLoadUserLoginSensorData", userId);

    /// <summary>The six-character share code in the clipboard's text, "" when there is none.</summary>
    public static string GetShareCodeByClip()
    {
        var text = InvokeAndroidString("GetShareCodeByClipBridge");
        if (text.Length == 0) return text;
        var match = ShareCodePattern().Match(text);
        return match.Success ? match.Groups["shareCode"].Value : "";
    }

    public static void SetShareLink2Clip(string shareLink) => InvokeAndroid("SetShareCode2ClipBridge", shareLink);
    public static bool IsTarget() => InvokeAndroidBool("IsTargetBridge");
    public static void QuitGame() => InvokeAndroid("QuitGameBridge");
    public static void OpenComment() => InvokeAndroid("OpenCommentBridge");

    /// <summary>
    /// Fails when there is no receiver yet or when the id is still waiting for an earlier reply;
    /// the caller must then not call the host, as the reply would go to the earlier listener.
    /// </summary>
    private static bool Listen(int notice, Action<string> action)
    {
        if (HostToApp.Instance is { } receiver && receiver.AddListener(notice, action)) return true;
        UIMgr.GetView<Toast>().Open("wait_moment");
        return false;
    }

    /// <summary>
    /// Never throws: text that is empty, not a whole number or too large for an int gives 0, which
    /// callers read as "no". So "1" gives 1 and "1.5" gives 0.
    /// </summary>
    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
