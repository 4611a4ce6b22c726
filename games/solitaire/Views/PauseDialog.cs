namespace Solitaire;

/// <summary>The table paused: sound and vibration switches, Resume, and End, which ends the game now.</summary>
public sealed class PauseDialog : Dialog
{
    public const string TemplatePath = "UI/SolitairePauseDialog";

    private Toggle sound = null!, vibration = null!;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.SubDialog;

    public override void Init()
    {
        sound = Find<Toggle>("Panel/Content/Switches/Sound/Switch")!;
        vibration = Find<Toggle>("Panel/Content/Switches/Vibration/Switch")!;
        // Sound and music each flip on their own; the switch shows the sound.
        sound.OnValueChanged.AddListener(_ =>
        {
            var audio = AudioMgr.Instance;
            audio.SoundOn = !audio.SoundOn;
            audio.MusicOn = !audio.MusicOn;
            sound.SetIsOnWithoutNotify(audio.SoundOn);
        });
        vibration.OnValueChanged.AddListener(on => AudioMgr.Instance.VibrationOn = on);
        Find<UIButton>("Panel/Content/Resume")!.SetSoundId(AudioRes.s_submit).OnClick(_ =>
        {
            Close();
            SolitaireGameControl.View.Resume();
        });
        Find<UIButton>("Panel/Content/End")!.SetSoundId(AudioRes.s_submit).OnClick(_ =>
        {
            Close();
            SolitaireGameControl.View.EndFromPause();
        });
    }

    public override void OnLanguage()
    {
        var config = ConfigMgr.Instance;
        Find<Label>("Panel/Ribbon/Title")!.Text = config.GetMessage("paused");
        Find<Label>("Panel/Content/Switches/Sound/Label")!.Text = config.GetMessage("sounds");
        Find<Label>("Panel/Content/Switches/Vibration/Label")!.Text = config.GetMessage("vibration");
        Find<Label>("Panel/Content/Desc")!.Text = config.GetMessage("solitaire_pause_tips");
        Find<Label>("Panel/Content/Resume/Text")!.Text = config.GetMessage("resume");
        Find<Label>("Panel/Content/End/Text")!.Text = config.GetMessage("end_now");
    }

    public override void OnShow()
    {
        sound.SetIsOnWithoutNotify(AudioMgr.Instance.SoundOn);
        vibration.SetIsOnWithoutNotify(AudioMgr.Instance.VibrationOn);
        Tallory.Theme.Switch.Show(sound, false);
        Tallory.Theme.Switch.Show(vibration, false);
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
