/*
 * Ties two switches to the audio manager's settings and two buttons to the game view. Init wires
 * the listeners; OnShow then copies the current settings into the switches at each showing, since
 * they may have changed in between. Both buttons close the dialog before they call the view.
 */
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
            // The listener ignores the switch's new value and inverts both settings: sound on with
            // music off becomes sound off with music on.
            var audio = AudioMgr.Instance;
            audio.SoundOn = !audio.SoundOn;
            audio.MusicOn = !audio.MusicOn;
            // Set without notifying, since a notification would run this listener again and flip
            // both settings back.
            sound.SetIsOnWithoutNotify(audio.SoundOn);
        });
        // Unlike sound, vibration takes the switch's value directly.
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
        SolitaireLettering.Show(Find<Image>("Panel/Ribbon/Title"), "pop_text_setting");
        Find<Label>("Panel/Content/Switches/Sound/Label")!.Text = config.GetMessage("sounds");
        Find<Label>("Panel/Content/Switches/Vibration/Label")!.Text = config.GetMessage("vibration");
        Find<Label>("Panel/Content/Desc")!.Text = config.GetMessage("bingo_stop_tips");
        SolitaireLettering.Show(Find<Image>("Panel/Content/Resume/Text"), "pop_text_resume");
        SolitaireLettering.Show(Find<Image>("Panel/Content/End/Text"), "pop_text_end");
    }

    public override void OnShow()
    {
        // Must not notify: the sound listener flips settings, so merely opening the dialog could
        // change sound and music.
        sound.SetIsOnWithoutNotify(AudioMgr.Instance.SoundOn);
        vibration.SetIsOnWithoutNotify(AudioMgr.Instance.VibrationOn);
        Tallory.Theme.Switch.Show(sound, false);
        Tallory.Theme.Switch.Show(vibration, false);
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
