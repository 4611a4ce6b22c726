/*
 * Takes the host's messages in OnMessage and sorts them by name. Replies and purchase resets go
 * into one queue, which Update empties in order of arrival; the other known messages act inside
 * the host's call. A reply reads "id:payload", and the id picks the listener that AppToHost
 * registered before calling. Create must run first, since Instance is null until then.
 */
using System.Globalization;
using Common;
using Tallory.ABTest;
using Tallory.Store;

namespace Tallory;

/// <summary>
/// Receives the host's named messages. Replies are queued and handed to one-shot listeners in the next frame,
/// so a listener never runs inside the host's own call; the server choice and the notices act at once.
/// </summary>
public sealed class HostToApp : Component, IHostReceiver
{
    /// <summary>How long an asynchronous reply waits, in real seconds.</summary>
    public const float AsyncDelay = 0.1f;
    public const string SplashScene = "Splash";

    /// <summary>
    /// Holds at most one listener per ENotice id; an entry lives from AddListener until its reply
    /// is handled.
    /// </summary>
    private readonly Dictionary<int, Action<string>> callback = [];
    private readonly Queue<CacheMsg> msgList = new();

    public static HostToApp? Instance => Runtime.Current.TryGetSingle<HostToApp>();

    public event Action<string>? onPlayReset;
    public event Action<bool>? onServerSelect;

    /// <summary>Builds the receiver on a node that survives scene changes.</summary>
    public static HostToApp Create()
    {
        var node = new Node("HostToApp");
        Runtime.Current.Scenes.KeepAlive(node);
        var receiver = node.AddComponent<HostToApp>();
        return Runtime.Current.Single(() => receiver);
    }

    /// <summary>
    /// Refuses a taken id instead of replacing the listener, so an earlier caller still gets its
    /// answer.
    /// </summary>
    public bool AddListener(int notice, Action<string> listener)
    {
        if (callback.ContainsKey(notice)) return false;
        callback[notice] = listener;
        return true;
    }

    public bool IsListening(int notice) => callback.ContainsKey(notice);

    /// <summary>A call that never reached the host: its listener is freed and answered as a failure.</summary>
    public void FailListener(int notice) => msgList.Enqueue(new CacheMsg(CacheMsg.Reply, notice.ToString(CultureInfo.InvariantCulture) + ":0"));

    public void OnMessage(string name, string payload)
    {
        switch (name)
        {
            case "Response": msgList.Enqueue(new CacheMsg(CacheMsg.Reply, payload)); break;
            case "ResponseAsync": StartRoutine(Later(payload)); break;
            case "ResetPayInfo": msgList.Enqueue(new CacheMsg(CacheMsg.PayReset, payload)); break;
            case "SetServer":
                Log.Info("SetServer " + payload);
                onServerSelect?.Invoke(AppToHost.ParseInt(payload) > 0);
                break;
            case "EngineLog":
                Log.Info("EngineLog " + payload);
                Runtime.Log.Enabled = AppToHost.ParseInt(payload) > 0;
                break;
            case "SetUseNetWorkTime":
                Log.Info("SetUseNetWorkTime " + payload);
                Common.GameCore.TimeMgr.Instance.isUseNetTime = AppToHost.ParseInt(payload) > 0;
                break;
            case "NotifyBaseDataUpdate":
                // Acts only in the splash scene. The test data is reset before the notice goes
                // out, so that those notified do not read the old values.
                if (Runtime.Scenes.ActiveName != SplashScene) break;
                GiftCardABTest.Instance.Reset();
                Log.Info("GiftCardABTest " + GiftCardABTest.Instance.ABJson);
                NoticeCenter.Instance.SentNotification((int)ENotice.ABData, null);
                break;
            case "NotifyOpenAdsShow":
                if (Runtime.Scenes.ActiveName == SplashScene) NoticeCenter.Instance.SentNotification((int)ENotice.OpenAdsShow, null);
                break;
            case "NotifyNoAdsState": LobbyPrefsMgr.Instance.HasRemoveAd = true; break;
            case "QuitTheGame": Runtime.Quit(); break;
            default: break;
        }
    }

    /// <summary>
    /// Waits at least one frame, then until 0.1 seconds of real time have added up: with frames of
    /// 0.03 seconds the reply is queued after the fourth. Update then delivers it like any other.
    /// </summary>
    private IEnumerator<object?> Later(string text)
    {
        var waited = 0f;
        while (waited < AsyncDelay)
        {
            yield return null;
            waited += Math.Min(AsyncDelay, Time.RealDelta);
        }
        msgList.Enqueue(new CacheMsg(CacheMsg.Reply, text));
    }

    protected override void Update()
    {
        // Runs until the queue is empty, so a message queued by a listener during this loop is
        // handled in the same pass.
        while (msgList.TryDequeue(out var m))
        {
            if (m.type == CacheMsg.Reply) ResponseInternal(m.msg);
            else if (m.type == CacheMsg.PayReset) ResetPayInfoInternal(m.msg);
        }
    }

    private void ResponseInternal(string text)
    {
        Log.Info("Response " + text);
        // Splits at the first colon only, so the payload may hold more: "102:a:b" goes to listener
        // 102 as "a:b". Without a colon the whole text is the id and the payload is empty.
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        var head = colon < 0 ? text : text[..colon];
        var payload = colon < 0 ? "" : text[(colon + 1)..];
        if (!int.TryParse(head, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        // The listener is removed before it runs, which makes it one-shot and lets it register the
        // same id again from inside. A reply nobody waits for ends here.
        if (!callback.Remove(id, out var listener)) return;
        listener(payload);
    }

    private void ResetPayInfoInternal(string text)
    {
        Log.Info("ResetPayInfo " + text);
        if (text.Length > 0) onPlayReset?.Invoke(text);
    }
}
