namespace Tallory;

/// <summary>
/// The native host the client runs in, as the client sees it: named calls with positional arguments that may
/// answer at once, and a receiver for the host's named messages. A host delivers messages on the main thread.
/// </summary>
public interface IHostBridge
{
    /// <summary>Runs a named host call; the answer is a text, an int, a bool or null.</summary>
    object? Invoke(string method, params object?[] args);

    /// <summary>Where the host sends its messages from now on.</summary>
    void Connect(IHostReceiver receiver);
}

/// <summary>What receives the host's named messages.</summary>
public interface IHostReceiver
{
    void OnMessage(string name, string payload);
}
