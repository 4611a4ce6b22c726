namespace Common;

/// <summary>Everything the framework and the games need from outside, installed by the app at start-up.</summary>
public interface IAppFace
{
    void WatchVideo(Action<bool>? callback, string tab);
    void ShowBanner(bool show);
    void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject);
    void UploadSensor(string name, object obj);
    int GetVersionCode();
    string GetLanguageMessage(string key);
    SystemLanguage GetLanguage();
}

/// <summary>The device's system language, numbered as the host reports it.</summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Unknown = 43,
}
