using Tallory.ABTest;
using Tallory.Game;
using Tallory.Login;
using Tallory.Store;
using Tallory.Theme;
using static MainViewPage;

namespace Tallory.Settings;

/// <summary>
/// The settings, sliding in from the right: sound and vibration, the profile, the withdraw page, the two documents, and the account entries:
/// a guest may bind an account, a signed-in player may sign out.
/// </summary>
public sealed class SettingDialog : SliderDialog
{
    public const int ClickSound = 1;
    public const string Visitor = "VISITOR";

    private PlayerHeadHelper? head;

    public override string Path => SettingTemplate.Path;

    public override void Init()
    {
        ShellParts.OnClick(Find("Panel/Close"), Close);
        // A tap beside the panel, on the dimmed lobby, closes it too.
        root!.GetChild(0).AddComponent<UIButton>().onClick = _ => Close();
        var audio = Common.GameCore.AudioMgr.Instance;
        Toggle("Sound", audio.SoundOn, on =>
        {
            audio.SoundOn = on;
            audio.MusicOn = on;
        });
        Toggle("Vibrate", audio.VibrationOn, on => audio.VibrationOn = on);
        Entry("Profile", () =>
        {
            if (GameModel.Instance.MainPlayerInfo is { } me) UIMgr.GetView<ProfileView>().Open(me.Id);
            CloseImmediately();
        });
        Entry("Withdrawal", () =>
        {
            MainView.GoToPage(PageType.WITHDRAW);
            Close();
        });
        Entry("PrivacyPolicy", () => Documents.Open(Documents.Privacy));
        Entry("TermsOfUse", () => Documents.Open(Documents.Terms));
        Entry("SignOut", () =>
        {
            LobbySeams.Instance.OpenSignIn?.Invoke();
            Close();
        });
        Entry("LinkAccount", () =>
        {
            LobbySeams.Instance.OpenLinkAccount?.Invoke();
            Close();
        });
        Entry("ReferralCode", OnClickReferral);
        head = new PlayerHeadHelper(Find("Panel/Content/Player")!, "avatar", "flag", "lb_name");
        if (!GiftCardABTest.Instance.bSwitch)
        {
            Find("Panel/Content/Withdrawal")?.SetActive(false);
            Find("Panel/Content/ReferralCode")?.SetActive(false);
        }
        ShowAccountButtons();
    }

    /// <summary>An invited player is told so; anyone else may enter a friend's code.</summary>
    public void OnClickReferral() => LobbySeams.Instance.OpenReferral?.Invoke();

    /// <summary>A switch that starts at the stored value and clicks as it changes.</summary>
    private void Toggle(string name, bool value, Action<bool> changed)
    {
        var toggle = Find<Toggle>($"Panel/Content/{name}/Toggle")!;
        toggle.SetIsOnWithoutNotify(value);
        Switch.Show(toggle, false);
        toggle.OnValueChanged.AddListener(on =>
        {
            Common.GameCore.AudioMgr.Instance.PlayClipById(ClickSound);
            changed(on);
        });
    }

    private void Entry(string name, Action action) => ShellParts.OnClick(Find("Panel/Content/" + name), action);

    private void ShowAccountButtons()
    {
        var guest = LobbyPrefsMgr.Instance.LoginType == Visitor;
        Find("Panel/Content/SignOut")?.SetActive(!guest);
        Find("Panel/Content/LinkAccount")?.SetActive(guest);
        StackEntries();
    }

    /// <summary>The visible entries stand one under the other, with no gap where a hidden one would be.</summary>
    private void StackEntries()
    {
        float? y = null;
        foreach (var (name, _) in SettingTemplate.Entries)
        {
            if (Find("Panel/Content/" + name) is not { } row) continue;
            y ??= row.Rect.AnchoredPosition.Y;
            if (!row.ActiveSelf) continue;
            row.Rect.AnchoredPosition = new Vector2(row.Rect.AnchoredPosition.X, y.Value);
            y -= SettingTemplate.EntryHeight + SettingTemplate.EntryGap;
        }
    }

    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("settings_title");
        ShellParts.Label(r, "Panel/Content/Sound/Label").Text = ConfigMgr.Instance.GetMessage("sounds");
        ShellParts.Label(r, "Panel/Content/Vibrate/Label").Text = ConfigMgr.Instance.GetMessage("vibration");
        (string, string)[] texts =
        [
            ("Profile", "setting_profile"), ("Withdrawal", "setting_withdrawal"), ("PrivacyPolicy", "setting_privacy"),
            ("TermsOfUse", "setting_terms"), ("SignOut", "setting_sign_out"), ("LinkAccount", "setting_link"),
            ("ReferralCode", "setting_invite"),
        ];
        foreach (var (node, key) in texts) ShellParts.Label(r, $"Panel/Content/{node}/Text").Text = ConfigMgr.Instance.GetMessage(key);
    }

    public override void OnShow()
    {
        if (GameModel.Instance.MainPlayerInfo is { } me) head?.UpdateInfo(me);
        ShowAccountButtons();
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
