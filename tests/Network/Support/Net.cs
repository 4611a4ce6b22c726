namespace NetLayer.Tests.Support;

/// <summary>
/// A headless runtime over a transport, with the fake host installed. Waiting steps frames, and blocks on the
/// transport while an answer is on its way, so a slow server never looks like a time-out.
/// </summary>
public sealed class Net : IDisposable
{
    public const string Device = """{"did": "d1"}""";
    private const int MaxFrames = 60 * 600;
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    public Net(HttpMessageHandler? http, DateTime? startUtc = null)
    {
        H = new Headless(http: http, startUtc: startUtc);
        Host = new FakeHost(Device);
        AppFace.AssembleAppFace(Host);
    }

    public Headless H { get; }
    public FakeHost Host { get; }

    /// <summary>Steps until the promise settles.</summary>
    public T Await<T>(Promise<T> promise)
    {
        Until(() => promise.IsDone);
        return promise.Value!;
    }

    public void Until(Func<bool> condition)
    {
        var transport = HttpTransport.Instance;
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MaxFrames) throw new TimeoutException("Not reached in ten minutes of frames");
            if (transport.InFlight > 0 && H.Runtime.Posted.IsEmpty && !transport.WaitForAnswer(HangGuard))
                throw new TimeoutException("The server did not answer");
            H.Frames(1);
        }
    }

    /// <summary>Lets every outstanding answer arrive and the frames after it run.</summary>
    public void Settle()
    {
        Until(() => HttpTransport.Instance.InFlight == 0 && H.Runtime.Posted.IsEmpty);
        H.Frames(2);
    }

    public void Dispose() => H.Dispose();
}
