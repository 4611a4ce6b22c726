using Common;
using NetLayer;

namespace Tallory;

/// <summary>The app's host services for the framework, the games and the network layer, over the host bridge.</summary>
public sealed class AppFaceMgr(SystemLanguage language) : Common.IAppFace, NetLayer.IAppFace
{
    public SystemLanguage Language { get; set; } = language;

    public void WatchVideo(Action<bool>? callback, string tab) => Utils.WatchVideo(callback, tab);

    public void ShowBanner(bool show) => AppToHost.ShowBanner(show);

    /// <summary>
    /// An operation event; toasts, views and buttons also go out as sensor events, and a sign-up goes out only as
    /// one.
    /// </summary>
    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject)
    {
        switch (operationCode)
        {
            case "all_toast_show":
                Utils.UploadSensor("toastShow", new Dictionary<string, object> { ["toast"] = Cleaned(entrance) });
                break;
            case "all_interface_show":
                Utils.UploadSensor("interfaceShow", new Dictionary<string, object> { ["interface"] = entrance });
                break;
            case "all_button_click":
                Utils.UploadSensor("button_click", new Dictionary<string, object> { ["button"] = Cleaned(entrance) });
                break;
            case "signUp":
                Utils.UploadSensor("signUp", new Dictionary<string, object>
                {
                    ["account_type"] = Login.LoginControl.LoginType2String(entrance),
                    ["sign_up_result"] = tab,
                });
                return;
            default: break;
        }
        Utils.Upload(operationCode, entrance, tab, remark, statisticsObject);
    }

    /// <summary>Sensor names hold no slash and no space.</summary>
    private static string Cleaned(string entrance) =>
        entrance.Replace("/", "_", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal);

    public void UploadSensor(string name, object obj) => Utils.UploadSensor(name, obj);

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
