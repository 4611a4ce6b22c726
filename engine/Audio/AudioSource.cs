/*
 * Plays a clip through a voice that the audio device creates on the first Play and that is reused
 * until Clip changes. Volume, mute and loop are kept here and pushed to the voice when set and
 * again on each Play, so they can be set before a voice exists. Disabling stops the voice and
 * destroying disposes it.
 */
namespace Engine;

/// <summary>Plays a clip on its node: once or looping, muted or not, from any offset.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;
    private AudioClip? voiceClip;
    private float volume = 1;
    private bool mute;
    private bool loop;

    public AudioClip? Clip { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null) voice.Loop = value;
        }
    }

    /// <summary>Seconds into the clip; set before <see cref="Play"/> to start from there.</summary>
    public float Time
    {
        get => voice?.Position ?? startAt;
        set => startAt = Math.Max(0, value);
    }

    /// <summary>
    /// Consumed by the next Play, which resets it to 0. Once a voice exists, Time reads the voice's
    /// position instead of this.
    /// </summary>
    private float startAt;

    public bool IsPlaying => voice?.IsPlaying ?? false;

    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (Clip is null) return;
        if (voice is null || voiceClip != Clip)
        {
            voice?.Dispose();
            voice = Runtime.Audio.Device.CreateVoice(Clip);
            voiceClip = Clip;
        }
        voice.Loop = loop;
        ApplyVolume();
        voice.Play(startAt);
        startAt = 0;
    }

    public void Stop() => voice?.Stop();

    public void Pause() => voice?.SetPaused(true);

    public void UnPause() => voice?.SetPaused(false);

    private void ApplyVolume()
    {
        // Volume 0.5 under a master of 0.8 gives 0.4. Muting sends 0 but leaves the stored volume
        // for unmuting.
        if (voice is not null) voice.Volume = mute ? 0 : volume * Runtime.Audio.MasterVolume;
    }

    protected internal override void OnDisable() => voice?.Stop();

    protected internal override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // Forgotten without being disposed, so the next Play creates a voice for this component.
        voice = null;
        voiceClip = null;
    }
}
