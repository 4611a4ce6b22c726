using Raylib_cs;

namespace Tallory.Desktop;

/// <summary>The sound card, through the window layer. Streams are fed once a frame by <see cref="Update"/>.</summary>
public sealed class RaylibAudio : IAudioDevice
{
    private readonly List<RaylibVoice> voices = [];

    private RaylibAudio() { }

    public bool Available => true;

    /// <summary>The device, or null when the machine has no sound output.</summary>
    public static RaylibAudio? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;
    }

    public IVoice CreateVoice(AudioClip clip)
    {
        var voice = new RaylibVoice(clip, v => voices.Remove(v));
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        for (var i = voices.Count - 1; i >= 0; i--) voices[i].Update();
    }

    public void Dispose()
    {
        for (var i = voices.Count - 1; i >= 0; i--) voices[i].Dispose();
        Raylib.CloseAudioDevice();
    }
}
