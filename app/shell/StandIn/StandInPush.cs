/*
 * Receives push messages over plain HTTP. Start launches Run and returns without waiting for it;
 * Run registers once, reports the token, then repeats a long poll that passes on each message and
 * remembers the highest id seen. The loop ends when Dispose cancels the shared token source, when
 * the server refuses a poll, or on a network or JSON error, and it is not restarted here.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tallory.Push;

namespace Tallory.HostStandIn;

/// <summary>
/// The stand-in push client: registers with the stand-in servers' push channel and long-polls it for messages,
/// off the main thread; its callbacks are moved onto the main thread by the receiver.
/// </summary>
public sealed class StandInPush(Uri server, HttpMessageHandler? handler = null) : IPushClient, IDisposable
{
    public const string RegisterPath = "/push/register";
    public const string MessagesPath = "/push/messages";
    /// <summary>
    /// Sent to the server as the longest time to hold a poll open. It has to stay below
    /// HttpClient's default timeout of 100 seconds, or a quiet poll would be cancelled and end the
    /// channel.
    /// </summary>
    public const int WaitSeconds = 25;

    /// <summary>
    /// A handler passed in stays the caller's to dispose; only the client itself is disposed here.
    /// </summary>
    private readonly HttpClient http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
    private readonly CancellationTokenSource stop = new();

    public void Start(Action<string> token, Action<IReadOnlyDictionary<string, string>> message) =>
        _ = Run(token, message);

    private async Task Run(Action<string> token, Action<IReadOnlyDictionary<string, string>> message)
    {
        try
        {
            using var registered = await http.PostAsync(new Uri(server, RegisterPath), null, stop.Token).ConfigureAwait(false);
            var pushToken = (string?)JsonNode.Parse(await registered.Content.ReadAsStringAsync(stop.Token).ConfigureAwait(false))?["token"] ?? "";
            // Without a token there is nothing to poll with, so the token callback is not called
            // either.
            if (pushToken.Length == 0) return;
            token(pushToken);
            long after = 0;
            while (!stop.IsCancellationRequested)
            {
                var address = new Uri(server, $"{MessagesPath}?after={after.ToString(CultureInfo.InvariantCulture)}&wait={WaitSeconds.ToString(CultureInfo.InvariantCulture)}");
                using var request = new HttpRequestMessage(HttpMethod.Get, address);
                request.Headers.Add("X-Push-Token", pushToken);
                using var answer = await http.SendAsync(request, stop.Token).ConfigureAwait(false);
                if (!answer.IsSuccessStatusCode) return;
                var list = JsonNode.Parse(await answer.Content.ReadAsStringAsync(stop.Token).ConfigureAwait(false))?["messages"] as JsonArray ?? [];
                foreach (var m in list)
                {
                    // The cursor only moves forward: ids 7 then 5 leave it at 7, and a message
                    // without an id leaves it unchanged. The next poll sends it as "after".
                    after = Math.Max(after, (long?)m?["id"] ?? after);
                    var data = m?["data"] as JsonObject ?? [];
                    // Values are flattened to strings, with null becoming "". A message without
                    // data still arrives, as an empty dictionary.
                    message(data.ToDictionary(p => p.Key, p => p.Value?.ToString() ?? ""));
                }
            }
        }
        catch (Exception e) when (e is OperationCanceledException or HttpRequestException or System.Text.Json.JsonException)
        {
            // The channel is gone (the app quits, or the servers stopped): no more messages this run.
        }
    }

    private bool disposed;

    public void Dispose()
    {
        // StopPush and the runtime's Quitting event can both get here, and cancelling a disposed
        // token source throws, so later calls do nothing.
        if (disposed) return;
        disposed = true;
        // Cancelling comes first, so an open poll ends as a cancellation, which Run catches.
        stop.Cancel();
        http.Dispose();
        stop.Dispose();
    }
}
