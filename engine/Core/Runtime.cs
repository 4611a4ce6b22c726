namespace Engine;

/// <summary>Settings of a runtime that tests and the window choose.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; } = 1;
    /// <summary>The window's size in pixels; the canvas is scaled into it and centred.</summary>
    public Vector2 ScreenPixels { get; init; } = new(1080, 1920);
    /// <summary>When set, an exception in a callback is rethrown after being logged (tests use this to fail).</summary>
    public bool ThrowOnException { get; init; }
}

/// <summary>
/// Owns all mutable state of one running client: the scene, clocks, random numbers, preferences and singletons.
/// Static facades (<see cref="Time"/>, <see cref="Rng"/>, <c>X.Instance</c>) look up the thread's current runtime.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;

    private readonly Dictionary<Type, object> singletons = [];
    private readonly RuntimeOptions options;
    private double lastReal;
    private bool paused;
    private bool disposed;

    public Runtime(Platform platform, RuntimeOptions? options = null)
    {
        this.options = options ?? new RuntimeOptions();
        Platform = platform;
        using var _ = Enter();
        Log = new Logger();
        Random = new RandomSource(this.options.Seed);
        Clock = new FrameClock();
        Geometry = new Geometry();
        Screen = new Screen(this.options.ScreenPixels);
        Components = new ComponentSystem(this);
        Routines = new Routines(this);
        Tweens = new TweenEngine(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        Events = new EventSystem(this);
        Layout = new LayoutSystem(this);
        Assets = new Assets(this, platform.AssetsDirectory);
        Prefs = new Preferences(this, System.IO.Path.Combine(platform.DataDirectory, Preferences.FileName));
        Audio = new AudioSystem(this, platform.Audio);
        Overlay = new Overlay(this);
        Renderer = new Renderer(this);
        lastReal = platform.Clock.RealSeconds;
        Clock.RealTime = 0;
    }

    /// <summary>The runtime of this thread; throws when none is entered.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current on this thread");
    public static Runtime? CurrentOrNull => current;

    public Platform Platform { get; }
    public Logger Log { get; }
    public RandomSource Random { get; }
    public FrameClock Clock { get; }
    public Geometry Geometry { get; }
    public Screen Screen { get; }
    public ComponentSystem Components { get; }
    public Routines Routines { get; }
    public TweenEngine Tweens { get; }
    public AnimatorSystem Animators { get; } = new();
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    public EventSystem Events { get; }
    public LayoutSystem Layout { get; }
    public Assets Assets { get; }
    public Preferences Prefs { get; }
    public AudioSystem Audio { get; }
    public Overlay Overlay { get; }
    public Renderer Renderer { get; }
    public MainThreadQueue Posted { get; } = new();

    public bool IsPaused => paused;
    public bool QuitRequested { get; private set; }

    /// <summary>Raised when the app goes to the background (true) or returns (false).</summary>
    public event Action<bool>? Paused;
    public event Action? Quitting;

    /// <summary>Makes this runtime current on the thread until the scope is disposed.</summary>
    public Scope Enter()
    {
        var previous = current;
        current = this;
        return new Scope(previous);
    }

    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }

    /// <summary>The runtime's one instance of a type, made on first use.</summary>
    public T Single<T>(Func<T> create) where T : class
    {
        if (singletons.TryGetValue(typeof(T), out var o)) return (T)o;
        var made = create();
        singletons[typeof(T)] = made;
        return made;
    }

    public T? TryGetSingle<T>() where T : class => singletons.TryGetValue(typeof(T), out var o) ? (T)o : null;

    public void ResetSingle<T>() => singletons.Remove(typeof(T));

    /// <summary>
    /// One frame: posted work and input; start callbacks; fixed steps and updates; routines; tweens and animators;
    /// layout; end-of-frame waits. Drawing is separate, and logic never depends on it.
    /// </summary>
    public void RunFrame()
    {
        using var _ = Enter();
        var now = Platform.Clock.RealSeconds;
        var realDelta = Math.Max(0, now - lastReal);
        lastReal = now;
        Clock.FrameCount++;
        Clock.RealDelta = (float)realDelta;
        Clock.RealTime += realDelta;
        var gameDelta = paused ? 0 : Math.Min(realDelta, FrameClock.MaxGameStep) * Clock.Scale;
        Clock.GameDelta = (float)gameDelta;
        Clock.GameTime += gameDelta;

        Posted.Drain(this);
        Scenes.Tick();
        Input.BeginFrame();
        Events.Process();
        Components.RunStarts();
        Routines.RunFixed((float)gameDelta);
        Components.RunUpdates();
        Routines.RunFrame();
        Components.RunLateUpdates();
        Tweens.Update((float)gameDelta, (float)realDelta);
        Animators.Update((float)gameDelta, (float)realDelta);
        Layout.Run();
        Overlay.Collect();
        Components.FlushRectChanges();
        Routines.RunEndOfFrame();
        Prefs.FlushIfDue();
        Input.EndFrame();
    }

    /// <summary>The app went to the background or came back. Game time stands still while paused.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        using var _ = Enter();
        Components.Broadcast(c => c.OnApplicationPause(value), "OnApplicationPause");
        Guard(() => Paused?.Invoke(value), "pause listeners");
        if (value) Prefs.Flush();
    }

    /// <summary>Asks the app to end: components hear of it and preferences are written.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        using var _ = Enter();
        Components.Broadcast(c => c.OnApplicationQuit(), "OnApplicationQuit");
        Guard(() => Quitting?.Invoke(), "quit listeners");
        Prefs.Flush();
    }

    /// <summary>Runs a callback, logging an exception so that the frame goes on.</summary>
    public void Guard(Action action, string what)
    {
        try { action(); }
        catch (Exception e) { Report(e, what); }
    }

    internal void Report(Exception e, string what)
    {
        Log.Write(LogLevel.Error, $"Exception in {what}: {e.Message}", e);
        if (options.ThrowOnException) throw new CallbackException(what, e);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        using var _ = Enter();
        Prefs.Flush();
        Audio.Dispose();
        Renderer.Dispose();
        Assets.Dispose();
    }
}

/// <summary>An exception from a callback, rethrown in test runs.</summary>
public sealed class CallbackException(string what, Exception inner) : Exception($"{what}: {inner.Message}", inner);
