/*
 * Shows the sound and vibration switches during a pause and leads back to the game or to its end.
 * Init connects the controls once, and OnShow copies the stored settings into the switches. Resume
 * closes the dialog before the game goes on, while End Now finishes the game and passes its score
 * to RefreshBestScore. BingoView has already paused the game when it opens this dialog.
 */
using Velmora.Game;

namespace Velmora.UI;

/// <summary>The pause dialog: sound and vibration, Resume, and End Now, which scores the game as it stands.</summary>
public sealed class BingoSettingDialog : Dialog
{
    public const string ViewPath = "UI/BingoSettingDialog";

    private bool isInit = true;
    private Toggle sound = null!, vibration = null!;

    public override string Path => ViewPath;

    private static BingoControl Control => BingoControl.Instance;

    public override void Init()
    {
        sound = Find<Toggle>("Panel/Content/Switches/Sound/Switch")!;
        vibration = Find<Toggle>("Panel/Content/Switches/Vibration/Switch")!;
        sound.OnValueChanged.AddListener(OnSound);
        vibration.OnValueChanged.AddListener(on => AudioMgr.Instance.VibrationOn = on);
        var resume = Find<UIButton>("Panel/Content/Resume")!;
        resume.SetSoundId(BingoControl.ClickSound).OnClick(OnResume);
        Find<UIButton>("Panel/Content/End")!.SetSoundId(BingoControl.ClickSound).OnClick(OnEndNow);
    }

    public override void OnLanguage()
    {
        string Msg(string key) => ConfigMgr.Instance.GetMessage(key);
        Find<Label>("Panel/Ribbon/Title")!.Text = Msg("paused");
        Find<Label>("Panel/Content/Switches/Sound/Label")!.Text = Msg("sounds");
        Find<Label>("Panel/Content/Switches/Vibration/Label")!.Text = Msg("vibration");
        Find<Label>("Panel/Content/Tips")!.Text = Msg("bingo_stop_tips");
        Find<Label>("Panel/Content/Resume/Text")!.Text = Msg("resume");
        Find<Label>("Panel/Content/End/Text")!.Text = Msg("end_now");
    }

    /// <summary>The switches show the stored state at every showing, not only the first.</summary>
    public override void OnShow()
    {
        // Set without notifying, so showing the stored state does not run OnSound and write the
        // settings again.
        sound.SetIsOnWithoutNotify(AudioMgr.Instance.SoundOn);
        vibration.SetIsOnWithoutNotify(AudioMgr.Instance.VibrationOn);
        Tallory.Theme.Switch.Show(sound, false);
        Tallory.Theme.Switch.Show(vibration, false);
    }

    private void OnSound(bool on)
    {
        // Read before the next line changes it; afterwards a switch from off to on could no longer
        // be told from one that was on already.
        bool wasOff = !AudioMgr.Instance.SoundOn;
        AudioMgr.Instance.SoundOn = on;
        // One switch drives both effects and music, so the two settings always change together
        // here.
        AudioMgr.Instance.MusicOn = on;
        if (on && wasOff && !isInit) AudioMgr.Instance.PlayBGM(BingoControl.MusicSound);
        isInit = false;
    }

    private void OnResume(UIButton button)
    {
        Close();
        Control.ResumeGame();
        Control.TryUploadGuide(button.Node.Name);
    }

    private void OnEndNow(UIButton button)
    {
        // Taken before Finish, so the score handed on is the one that stood when the player
        // tapped.
        int score = Control.Model.ScoreData.ShownScore();
        Control.Finish();
        // Option 0 is the same value BingoView passes when the time is up.
        Control.RefreshBestScore(score, 0);
        Close();
        Control.TryUploadGuide(button.Node.Name);
    }

    public override void OnClose() { }

    public override void OnDestroy() { }
}
