/*
 * Passes every read and write straight to the shared audio manager and keeps no state of its own.
 */
namespace Yahtzee.Tools;

/// <summary>The app's audio manager as the settings dialog's switches see it.</summary>
public sealed class AudioSwitches : IAudioSwitches
{
    private static AudioMgr Audio => AudioMgr.Instance;

    public bool SoundOn { get => Audio.SoundOn; set => Audio.SoundOn = value; }
    public bool MusicOn { get => Audio.MusicOn; set => Audio.MusicOn = value; }
    public bool VibrationOn { get => Audio.VibrationOn; set => Audio.VibrationOn = value; }

    public void PlayClipById(int id)
    {
        // Music and clips share this one entry point, so the id decides which player starts.
        if (id == (int)EAudioKey.bgm) Audio.PlayBGM(id);
        else Audio.PlayClipById(id);
    }
}
