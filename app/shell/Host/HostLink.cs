namespace Tallory;

/// <summary>The run's host and what the bridge keeps of it: the device information once it has been given.</summary>
public sealed class HostLink
{
    public static HostLink Instance => Runtime.Current.Single(() => new HostLink());

    /// <summary>The host; none until start-up installs one, and every call then yields its default.</summary>
    public IHostBridge? Host { get; set; }

    public string DevicesInfo { get; set; } = "";
}
