using System.Globalization;
using System.Text.Json.Nodes;
using Tallory.Push;

namespace Tallory.App.Tests.Chaos;

/// <summary>
/// The push client of a chaos run: it asks the servers for new messages only when the run polls it, between frames,
/// so that a message always arrives at the same frame of a replay. While the servers are down nothing arrives.
/// </summary>
public sealed class ChaosPush(Func<HttpMessageInvoker?> servers) : IPushClient
{
    private const string RegisterPath = "/push/register";
    private const string MessagesPath = "/push/messages";
    private static readonly Uri Base = new("http://localhost/");

    private Action<string>? tokenHeard;
    private Action<IReadOnlyDictionary<string, string>>? messageHeard;
    private string token = "";
    private long after;

    public int Delivered { get; private set; }

    public void Start(Action<string> token, Action<IReadOnlyDictionary<string, string>> message) =>
        (tokenHeard, messageHeard) = (token, message);

    /// <summary>Registers when not yet registered, then hands over every message waiting at the servers.</summary>
    public void Poll()
    {
        if (servers() is not { } http || messageHeard is null) return;
        if (token.Length == 0)
        {
            var registered = Send(http, new HttpRequestMessage(HttpMethod.Post, new Uri(Base, RegisterPath)));
            token = (string?)registered?["token"] ?? "";
            if (token.Length == 0) return;
            tokenHeard?.Invoke(token);
        }
        var ask = new HttpRequestMessage(HttpMethod.Get,
            new Uri(Base, $"{MessagesPath}?after={after.ToString(CultureInfo.InvariantCulture)}&wait=0"));
        ask.Headers.Add("X-Push-Token", token);
        if (Send(http, ask)?["messages"] is not JsonArray list) return;
        foreach (var m in list)
        {
            after = Math.Max(after, (long?)m?["id"] ?? after);
            var data = m?["data"] as JsonObject ?? [];
            messageHeard(data.ToDictionary(p => p.Key, p => p.Value?.ToString() ?? ""));
            Delivered++;
        }
    }

    private static JsonNode? Send(HttpMessageInvoker http, HttpRequestMessage request)
    {
        using (request)
        {
            try
            {
                using var answer = http.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult();
                return answer.IsSuccessStatusCode ? JsonNode.Parse(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult()) : null;
            }
            catch (HttpRequestException)
            {
                return null;
            }
        }
    }
}
