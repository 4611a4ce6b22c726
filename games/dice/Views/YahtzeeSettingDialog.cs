/*
 * Lets the player pause a dice game, flip the sound and vibration switches, and then resume or end
 * the game. The table and the app's pause hook both come in through Open with two handles: OnShow
 * runs the first, which pauses the play clock, and Resume runs the second, which continues it. The
 * dialog never touches the clock itself.
 */
using Tallory.Theme;
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>
/// The pause dialog: the sound and vibration switches, Resume and End Now. The switches show the stored state at
/// every show, and only a real change acts.
/// </summary>
public sealed class YahtzeeSettingDialog : Dialog
{
    private Action? m_openHandle, m_closeHandle;
    private Toggle tg_sound = null!, tg_vibration = null!;
    private readonly SettingsSwitches switches = new(new AudioSwitches());

    public override string Path => DialogTemplates.SettingPath;

    public void Open(Action? openHandle, Action? closeHandle)
    {
        (m_openHandle, m_closeHandle) = (openHandle, closeHandle);
        // The handles must be stored before this call, because showing the dialog leads to OnShow,
        // which runs the open handle.
        Open();
    }

    public override void Init()
    {
        tg_sound = Find<Toggle>("Panel/Content/paper/sound/tg_sound")!;
        tg_vibration = Find<Toggle>("Panel/Content/paper/vibration/tg_vibration")!;
        tg_sound.OnValueChanged.AddListener(switches.OnSoundToggleChanged);
        tg_vibration.OnValueChanged.AddListener(switches.OnVibrateToggleChanged);
        Find<UIButton>("Panel/Content/btn_resume")!.OnClick(_ =>
        {
            // Resume is the one path that runs the close handle. OnClose does nothing, so any
            // other way of closing leaves the play clock paused.
            m_closeHandle?.Invoke();
            CloseImmediately();
        });
        Find<UIButton>("Panel/Content/btn_endnow")!.OnClick(_ =>
        {
            // No close handle here: the manager stops the watchdog and the play clock before it
            // opens the score sheet.
            YahtzeeManager.Instance.ShowScore(false);
            Close();
        });
    }

    public override void OnLanguage()
    {
        var config = ConfigMgr.Instance;
        Find<Label>("Panel/Content/paper/sound/Text")!.Text = config.GetMessage("sounds");
        Find<Label>("Panel/Content/paper/vibration/Text")!.Text = config.GetMessage("vibration");
        Find<Label>("Panel/Content/Text")!.Text = config.GetMessage("bingo_stop_tips");
        UITools.SetImageLanguage(Find<Image>("Panel/Content/setting"), "pop_text_setting");
        UITools.SetImageLanguage(Find<Image>("Panel/Content/btn_resume/Text"), "pop_text_resume");
        UITools.SetImageLanguage(Find<Image>("Panel/Content/btn_endnow/Text"), "pop_text_end");
    }

    public override void OnShow()
    {
        var audio = AudioMgr.Instance;
        tg_sound.IsOn = audio.SoundOn;
        tg_vibration.IsOn = audio.VibrationOn;
        Switch.Show(tg_sound, false);
        Switch.Show(tg_vibration, false);
        m_openHandle?.Invoke();
    }

    public override void OnClose() { }

    public override void OnDestroy() { }
}
