/*
 * Stands in for the device host with fixed answers, so screens draw with no real services behind
 * them. Reporting and banner calls do nothing, and a video request calls back at once with true.
 * The one flag `japanese` drives both the reported language and the text lookup, so the two agree.
 */
using Common;
using Common.GameCore;

namespace Tallory.Gallery;

/// <summary>Host services for drawing screens: texts in the gallery's language, and nothing else.</summary>
public sealed class GalleryFace(bool japanese) : IAppFace
{
    public void WatchVideo(Action<bool>? callback, string tab) => callback?.Invoke(true);
    public void ShowBanner(bool show) { }
    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject) { }
    public void UploadSensor(string name, object obj) { }
    public int GetVersionCode() => 1;

    public string GetLanguageMessage(string key) => ConfigMgr.Instance.GetText(key, japanese);

    public SystemLanguage GetLanguage() => japanese ? SystemLanguage.Japanese : SystemLanguage.English;
}
