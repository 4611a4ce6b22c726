namespace Tallory.Push;

/// <summary>
/// The push-messaging client the host supplies. Its callbacks may come from another thread; the receiver moves
/// them onto the main thread.
/// </summary>
public interface IPushClient
{
    /// <summary>Starts the client; <paramref name="token"/> hears the device's push token, <paramref name="message"/>
    /// each message's data.</summary>
    void Start(Action<string> token, Action<IReadOnlyDictionary<string, string>> message);
}
