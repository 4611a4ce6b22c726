/*
 * Holds the sound device and the master volume that audio sources multiply into their own;
 * disposing it disposes the device.
 */
namespace Engine;

/// <summary>The runtime's link to the sound device.</summary>
public sealed class AudioSystem : IDisposable
{
    internal AudioSystem(Runtime runtime, IAudioDevice device)
    {
        _ = runtime;
        Device = device;
    }

    public IAudioDevice Device { get; }
    public float MasterVolume { get; set; } = 1;

    public void Dispose() => Device.Dispose();
}
