using Common.GameCore;

namespace Common;

/// <summary>
/// Holds the installed host services. Until the app installs its own it serves harmless defaults: videos reward at once,
/// adverts and analytics do nothing, texts come from the English column.
/// </summary>
public sealed class AppFace : IAppFace
{
    /// <summary>The version code reported when no host answers.</summary>
    public const int DefaultVersionCode = 1;

    private IAppFace iFace;

    private AppFace() => iFace = this;

    public static AppFace Self => Runtime.Current.Single(() => new AppFace());

    public static IAppFace Instance => Self.iFace;

    public static void AssembleAppFace(IAppFace appFace) => Self.iFace = appFace;

    public void WatchVideo(Action<bool>? callback, string tab) => callback?.Invoke(true);
    public void ShowBanner(bool show) { }
    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject) { }
    public void UploadSensor(string name, object obj) { }

    public int GetVersionCode()
    {
        Log.Info($"获取版本号：{DefaultVersionCode}");
        return DefaultVersionCode;
    }

    public string GetLanguageMessage(string key) => ConfigMgr.Instance.GetText(key, japanese: false);

    public SystemLanguage GetLanguage() => SystemLanguage.English;
}
