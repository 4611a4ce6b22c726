using System.Text.Json;
using Common;
using NetLayer;

namespace Tallory;

/// <summary>The app's host services for the framework, the games and the network layer, over the host bridge.</summary>
public sealed class AppFaceMgr(SystemLanguage language) : Common.IAppFace, NetLayer.IAppFace
{
    public SystemLanguage Language { get; set; } = language;

    public void WatchVideo(Action<bool>? callback, string tab) => Utils.WatchVideo(ok => callback?.Invoke(ok), tab);

    public void ShowBanner(bool show) => AppToHost.ShowBanner(show);

    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject)
    {
        AppToHost.Upload103(operationCode, statisticsObject, entrance, tab, remark);
        var sensor = operationCode switch
        {
            "all_interface_show" => "interfaceShow",
            "all_button_click" => "button_click",
            "all_toast_show" => "toastShow",
            _ => null,
        };
        if (sensor is not null) Utils.UploadSensor(sensor, new Dictionary<string, object> { ["entrance"] = entrance, ["tab"] = tab });
    }

    public void UploadSensor(string name, object obj) => AppToHost.UpLoadCustomSensorData(name, JsonSerializer.Serialize(obj));

    public int GetVersionCode() => AppToHost.GetVersionCode();

    /// <summary>The withdrawal form's own words stay as written even while money shows as diamonds.</summary>
    public static readonly IReadOnlySet<string> KeepMoneyWords = new HashSet<string>(StringComparer.Ordinal)
    {
        "withdrawal_note", "withdrawal_title", "withdrawal_amount", "withdrawal_tips1", "withdrawal_tips2",
    };

    public string GetLanguageMessage(string key)
    {
        var text = ConfigMgr.Instance.GetText(key, Language == SystemLanguage.Japanese);
        return KeepMoneyWords.Contains(key) ? text : Utils.ToDiamond(text);
    }

    public SystemLanguage GetLanguage() => Language;

    public string GetDevicesInfo() => AppToHost.GetDevicesInfo();

    public void ShowIndicator(bool display)
    {
        var waiting = UIMgr.GetView<WaitingView>();
        if (display) waiting.Open();
        else waiting.Close();
    }

    /// <summary>The network layer's retry question, asked with the generic retry dialog.</summary>
    public Promise<RetryResult> OpenInterrupt(RetryContext context)
    {
        var dialog = UIMgr.GetView<Server.NetErrorDialog>();
        return dialog.Open(ConfigMgr.Instance.GetMessage("error"), ConfigMgr.Instance.GetMessage("game_error"),
            ConfigMgr.Instance.GetMessage("retry")).Then(button =>
        {
            dialog.Close();
            return new RetryResult { bRetry = button == 0, bFallback = button != 0 && context.withExit };
        });
    }
}
