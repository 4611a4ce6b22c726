using System.Net;

namespace Tallory.App.Tests.Chaos;

/// <summary>
/// The client's network to the stand-in servers, which loses, garbles and holds back requests and answers when its
/// faults are on. Each choice comes from the run's seed, the request's path and how many requests went to that path
/// before, never from the order threads happen to run in, so a seed replays exactly.
/// The servers behind it can be swapped when they restart; while they are down every request fails.
/// </summary>
public sealed class ChaosNetwork(int seed) : HttpMessageHandler
{
    /// <summary>Of the requests, the share that meets a fault while faults are on.</summary>
    public const double FaultShare = 0.15;

    /// <summary>The longest an answer is held back, in frames (ten seconds).</summary>
    public const int LongestHold = 600;

    private readonly Dictionary<string, int> sentTo = [];
    private readonly List<Held> held = [];
    private HttpMessageInvoker? servers;

    public bool FaultsOn { get; set; }

    /// <summary>Answers held back and not yet let through.</summary>
    public int Holding
    {
        get { lock (held) return held.Count; }
    }

    public Dictionary<string, int> Counts { get; } = [];

    public void Connect(HttpMessageHandler handler) => servers = new HttpMessageInvoker(handler, disposeHandler: false);

    public void Disconnect() => servers = null;

    /// <summary>One frame has passed: answers whose time has come are let through.</summary>
    public void Tick()
    {
        lock (held)
        {
            for (var i = held.Count - 1; i >= 0; i--)
            {
                if (--held[i].Frames > 0) continue;
                held[i].Release();
                held.RemoveAt(i);
            }
        }
    }

    /// <summary>Lets every held answer through at once (the faults have stopped).</summary>
    public void ReleaseAll()
    {
        lock (held)
        {
            foreach (var h in held) h.Release();
            held.Clear();
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        var random = new Random(Stable($"{seed}:{path}:{Sent(path)}"));
        var fault = FaultsOn && random.NextDouble() < FaultShare ? (Fault)random.Next(4) : Fault.None;
        var hold = random.Next(1, LongestHold);
        var garble = random.Next();
        Count(fault.ToString());
        if (servers is not { } to) return Task.FromResult(Unavailable());
        return fault switch
        {
            Fault.LostRequest => Task.FromException<HttpResponseMessage>(new HttpRequestException("lost on the way")),
            Fault.LostAnswer => LoseAnswer(to.SendAsync(request, cancellationToken)),
            Fault.Garbled => GarbleAnswer(to.SendAsync(request, cancellationToken), garble),
            Fault.Held => HoldAnswer(to.SendAsync(request, cancellationToken), hold),
            _ => to.SendAsync(request, cancellationToken),
        };
    }

    private int Sent(string path)
    {
        lock (sentTo)
        {
            var n = sentTo.GetValueOrDefault(path);
            sentTo[path] = n + 1;
            return n;
        }
    }

    /// <summary>A hash of the text that is the same in every process (string hashes are not).</summary>
    private static int Stable(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text) hash = (hash ^ c) * 16777619u;
        return (int)hash;
    }

    private void Count(string what)
    {
        lock (Counts) Counts[what] = Counts.GetValueOrDefault(what) + 1;
    }

    private static HttpResponseMessage Unavailable() =>
        new(HttpStatusCode.ServiceUnavailable) { Content = new StringContent("the servers are restarting") };

    /// <summary>The server did the work; its answer never arrives.</summary>
    private static async Task<HttpResponseMessage> LoseAnswer(Task<HttpResponseMessage> answer)
    {
        (await answer.ConfigureAwait(false)).Dispose();
        throw new HttpRequestException("the answer was lost");
    }

    /// <summary>The answer arrives cut short or with bytes changed.</summary>
    private static async Task<HttpResponseMessage> GarbleAnswer(Task<HttpResponseMessage> answer, int how)
    {
        using var original = await answer.ConfigureAwait(false);
        var body = await original.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        if (body.Length > 0)
        {
            if (how % 2 == 0) body = body[..(how % body.Length)];
            else body[how % body.Length] ^= (byte)(1 + how % 255);
        }
        var garbled = new HttpResponseMessage(original.StatusCode) { Content = new ByteArrayContent(body) };
        foreach (var (name, values) in original.Content.Headers)
        {
            if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)) continue;
            garbled.Content.Headers.TryAddWithoutValidation(name, values);
        }
        return garbled;
    }

    private Task<HttpResponseMessage> HoldAnswer(Task<HttpResponseMessage> answer, int frames)
    {
        var later = new Held(answer, frames);
        lock (held) held.Add(later);
        return later.Task;
    }

    private enum Fault { LostRequest, LostAnswer, Garbled, Held, None }

    /// <summary>An answer kept back until its frames have passed.</summary>
    private sealed class Held(Task<HttpResponseMessage> answer, int frames)
    {
        private readonly TaskCompletionSource<HttpResponseMessage> gate = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Frames { get; set; } = frames;

        public Task<HttpResponseMessage> Task => gate.Task;

        public void Release() => answer.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully) gate.TrySetResult(done.Result);
            else gate.TrySetException(done.Exception?.InnerExceptions ?? [new HttpRequestException("no answer")]);
        }, TaskScheduler.Default);
    }
}
