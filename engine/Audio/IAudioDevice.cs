/*
 * Defines sound output as a device that creates voices for clips, with a silent implementation
 * that needs no hardware. A silent voice only notes the real time at which it was started. Its
 * position and whether it is still playing are worked out from that on request.
 */
namespace Engine;

/// <summary>The machine's sound output.</summary>
public interface IAudioDevice : IDisposable
{
    bool Available { get; }
    IVoice CreateVoice(AudioClip clip);
}

/// <summary>One clip being played on the device.</summary>
public interface IVoice : IDisposable
{
    void Play(float fromSeconds);
    void Stop();
    void SetPaused(bool paused);
    float Volume { set; }
    bool Loop { set; }
    bool IsPlaying { get; }
    /// <summary>Seconds into the clip.</summary>
    float Position { get; }
}

/// <summary>No sound device: voices keep time by the runtime's real clock, so code that waits on them still works.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public bool Available => false;

    public IVoice CreateVoice(AudioClip clip) => new SilentVoice(clip);

    public void Dispose() { }

    private sealed class SilentVoice(AudioClip clip) : IVoice
    {
        /// <summary>
        /// NaN means stopped or not yet played; the members that use the elapsed time check for it
        /// first.
        /// </summary>
        private double startedAt = double.NaN;
        private float from;
        private bool loop;
        private bool paused;
        private double pausedAt;

        private static double Now => Runtime.CurrentOrNull?.Clock.RealTime ?? 0;

        public void Play(float fromSeconds)
        {
            from = fromSeconds;
            startedAt = Now;
            paused = false;
        }

        public void Stop() => startedAt = double.NaN;

        public void SetPaused(bool value)
        {
            if (double.IsNaN(startedAt) || paused == value) return;
            if (value) pausedAt = Now;
            else startedAt += Now - pausedAt;
            paused = value;
        }

        public float Volume { set { } }
        public bool Loop { set => loop = value; }

        private double Elapsed => (paused ? pausedAt : Now) - startedAt + from;

        public bool IsPlaying => !double.IsNaN(startedAt) && (loop || Elapsed < clip.Length);

        /// <summary>
        /// Looping wraps, so 7 seconds into a 3-second clip reads 1; otherwise the position stops
        /// at the clip's length.
        /// </summary>
        public float Position => double.IsNaN(startedAt) ? 0 : loop && clip.Length > 0 ? (float)(Elapsed % clip.Length) : (float)Math.Min(Elapsed, clip.Length);

        public void Dispose() { }
    }
}
