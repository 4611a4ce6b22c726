namespace Yahtzee.Tools;

/// <summary>The audio switches the settings dialog changes, and the player of the audio table's sounds.</summary>
public interface IAudioSwitches
{
    bool SoundOn { get; set; }
    bool MusicOn { get; set; }
    bool VibrationOn { get; set; }
    void PlayClipById(int id);
}
