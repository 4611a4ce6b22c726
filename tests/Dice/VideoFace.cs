/*
 * Stands in for the host app in dice tests, holding a requested video's callback until Finish
 * reports whether it was watched.
 */
using Common;

namespace Dice.Tests;

/// <summary>A host whose rewarded video plays until the test says how it ended.</summary>
internal sealed class VideoFace : IAppFace
{
    /// <summary>
    /// Doubles as the playing state: a request without a callback leaves Playing false.
    /// </summary>
    private Action<bool>? watching;

    public bool Playing => watching is not null;

    public void Finish(bool watched)
    {
        var callback = watching;
        // Cleared before the call, so a callback that starts another video keeps its new request.
        watching = null;
        callback?.Invoke(watched);
    }

    public void WatchVideo(Action<bool>? callback, string tab) => watching = callback;
    public void ShowBanner(bool show) { }
    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject) { }
    public void UploadSensor(string name, object obj) { }
    public int GetVersionCode() => 1;
    public string GetLanguageMessage(string key) => ConfigMgr.Instance.GetMessageCfg(key)?.Message ?? "";
    public SystemLanguage GetLanguage() => SystemLanguage.English;
}
