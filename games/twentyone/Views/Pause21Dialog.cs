namespace TweentyOne;

/// <summary>The pause sheet: sound and vibration switches, Resume and End Now. The back key does nothing here.</summary>
public sealed class Pause21Dialog : Dialog
{
    public const string TemplatePath = "UI/Pause21Dialog";

    private Toggle soundToggle = null!;
    private Toggle vibrationToggle = null!;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.SubDialog;

    public override void Init()
    {
        soundToggle = Find<Toggle>("Panel/Content/Switches/Sound/Switch")!;
        vibrationToggle = Find<Toggle>("Panel/Content/Switches/Music/Switch")!;
        soundToggle.OnValueChanged.AddListener(_ => OnSoundToggle());
        vibrationToggle.OnValueChanged.AddListener(_ => OnVibrationToggle());
        Find<UIButton>("Panel/Content/Resume")!.OnClick(_ => OnResume());
        Find<UIButton>("Panel/Content/End")!.OnClick(_ => OnEndBtn());
    }

    /// <summary>The labels under the panel that show lettered sprites of the language atlas, and their sprites.</summary>
    public static readonly string[] Lettered = ["Ribbon/Title", "Content/Resume/Text", "Content/End/Text"];

    private static readonly string[] LetteredSprites =
        ["twentyone_pop_img_setting", "twentyone_pop_text_resume", "twentyone_pop_text_endnow"];

    public override void OnShow()
    {
        for (var i = 0; i < Lettered.Length; i++) LetteredLabel.Show(Find("Panel/" + Lettered[i])!, Utils21.Lang21, LetteredSprites[i]);
        UpdateSound(AudioMgr.Instance.SoundOn);
        UpdateVibration(AudioMgr.Instance.VibrationOn);
    }

    public override void OnClose() { }

    public override void OnDestroy() { }

    public void UpdateSound(bool on) => Show(soundToggle, on);

    public void UpdateVibration(bool on) => Show(vibrationToggle, on);

    private static void Show(Toggle toggle, bool on)
    {
        toggle.SetIsOnWithoutNotify(on);
        Tallory.Theme.Switch.Show(toggle, false);
    }

    /// <summary>Sound and music each flip on their own; the switch shows sound.</summary>
    private void OnSoundToggle()
    {
        var audio = AudioMgr.Instance;
        audio.SoundOn = !audio.SoundOn;
        audio.MusicOn = !audio.MusicOn;
        UpdateSound(audio.SoundOn);
    }

    private void OnVibrationToggle()
    {
        var audio = AudioMgr.Instance;
        audio.VibrationOn = !audio.VibrationOn;
        UpdateVibration(audio.VibrationOn);
    }

    private void OnResume()
    {
        Close();
        UIMgr.GetView<TweentyOneGameView>().Resume();
    }

    /// <summary>Ends the game at once, without the banner; a game that has already ended is left alone.</summary>
    private void OnEndBtn()
    {
        Close();
        var op = UIMgr.GetView<TweentyOneGameView>().DoFinishOperation();
        if (op is null) return;
        TweentyOneControl.Instance.Finish(false);
        TweentyOneControl.Instance.CalculateScore(op);
    }
}
