namespace Engine;

/// <summary>Everything the runtime needs from outside, in one place. A window supplies real ones; tests supply fakes.</summary>
public sealed class Platform
{
    public required IClock Clock { get; init; }
    public IAudioDevice Audio { get; init; } = new SilentAudio();
    /// <summary>The folder that holds the player's preferences and other files.</summary>
    public required string DataDirectory { get; init; }
    /// <summary>The folder that holds the packaged assets, laid out by resource path.</summary>
    public required string AssetsDirectory { get; init; }
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IBrowser Browser { get; init; } = new NoBrowser();
    /// <summary>The transport for web requests; tests put an in-memory server here.</summary>
    public HttpMessageHandler? Http { get; init; }
    /// <summary>Further services, looked up by type (the host, push...).</summary>
    public IReadOnlyDictionary<Type, object> Services { get; init; } = new Dictionary<Type, object>();

    public T? Service<T>() where T : class => Services.TryGetValue(typeof(T), out var s) ? (T)s : null;
}

/// <summary>Wall clock, time zone and a monotonic real-time counter.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
    /// <summary>Seconds since an arbitrary start; never goes back.</summary>
    double RealSeconds { get; }
}

public interface IClipboard
{
    string Text { get; set; }
}

public interface IBrowser
{
    void Open(string url);
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

public sealed class NoBrowser : IBrowser
{
    public List<string> Opened { get; } = [];
    public void Open(string url) => Opened.Add(url);
}
