namespace Yahtzee.Tools;

/// <summary>
/// What the settings dialog's switches do. The dialog sets them from the stored state at every show, and a switch
/// reports a change even when set from code, so only a change of the stored state acts: it clicks and is stored, and
/// switching the sound on restarts the game's music.
/// </summary>
public sealed class SettingsSwitches(IAudioSwitches audio)
{
    public const int ClickSound = 1;

    public void OnSoundToggleChanged(bool isOn)
    {
        if (isOn == audio.SoundOn) return;
        audio.PlayClipById(ClickSound);
        audio.SoundOn = isOn;
        audio.MusicOn = isOn;
        if (isOn) audio.PlayClipById((int)EAudioKey.bgm);
    }

    public void OnVibrateToggleChanged(bool isOn)
    {
        if (isOn == audio.VibrationOn) return;
        audio.PlayClipById(ClickSound);
        audio.VibrationOn = isOn;
    }
}
