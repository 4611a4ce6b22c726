/*
 * Builds, signs, encrypts and sends protocol requests, then reads each answer into a Reply. Game
 * and Activity share BuildGame, which carries the device and conditions as encrypted query values,
 * while Account builds its own POST with another key form and other headers. Both routes end in
 * Send, which runs Tamper, sends, and works out whether the answer needs decrypting. GameToken has
 * to be set from a hub login before calls that need a session. Keys and the path prefix come from
 * the row, timestamps from the clock.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Tests.Client;

/// <summary>
/// A small client of the three kinds of server, written from the protocol rather than from the server's code:
/// the game family (hub, invitations, statistics), the reward-activity service and the account service.
/// </summary>
public sealed class ProtocolClient(HttpClient http, ServerRow row, TimeProvider clock, string device)
{
    /// <summary>The game token to send as "X-Auth-Token", when signed in.</summary>
    public string? GameToken { get; set; }

    public string Device { get; set; } = device;

    /// <summary>Changes what is sent after it is signed, as a forger between client and server would.</summary>
    public Action<HttpRequestMessage>? Tamper { get; set; }

    /// <summary>
    /// Parses a fresh object, so the caller's text stays unchanged. An existing "dtype" is
    /// overwritten, and text that is not a JSON object throws.
    /// </summary>
    public static string WithDtype(string device)
    {
        var json = JsonNode.Parse(device)!.AsObject();
        json["dtype"] = 1;
        return json.ToJsonString();
    }

    public HttpRequestMessage BuildGame(string method, string path, JsonObject? body = null,
        JsonObject? conditions = null, string? activityShowId = null)
    {
        var key = Wire.TextKey(row.DesKey);
        var query = new List<string>();
        // With a show id the player travels in this encrypted "token"; such calls also send the
        // device without "dtype" and leave out the session header below.
        if (activityShowId is not null)
            query.Add("token=" + Wire.UrlSafe(Wire.Encrypt(activityShowId, key)));
        query.Add("api_key=" + row.ApiKey);
        var deviceText = activityShowId is null ? WithDtype(Device) : Device;
        query.Add("device=" + Wire.UrlSafe(Wire.Encrypt(deviceText, key)));
        if (conditions is not null)
            query.Add("conditions=" + Wire.UrlSafe(Wire.Encrypt(conditions.ToJsonString(), key)));
        query.Add("timestamp=" + clock.GetUtcNow().ToUnixTimeMilliseconds());
        // The signature covers this query text exactly as joined, so parameters must not be
        // reordered or encoded again after this point.
        var url = row.Prefix + path + "?" + string.Join("&", query);
        var bodyText = body?.ToJsonString() ?? "";
        var request = new HttpRequestMessage(new HttpMethod(method), url);
        // The plain text is signed but the encrypted bytes are sent. A null body signs as an empty
        // string and sends no content, while an empty object still goes out as "{}".
        if (bodyText.Length > 0)
            request.Content = new ByteArrayContent(Wire.Encrypt(bodyText, key));
        request.Headers.TryAddWithoutValidation("Authorization", Wire.Sign(row.ApiSecret, method, url, bodyText));
        if (GameToken is not null && activityShowId is null)
            request.Headers.Add("X-Auth-Token", GameToken);
        return request;
    }

    public Task<Reply> Game(string method, string path, JsonObject? body = null, JsonObject? conditions = null) =>
        Send(BuildGame(method, path, body, conditions), Wire.TextKey(row.DesKey), encryptedWhen200: true);

    public Task<Reply> Activity(string path, long showId) =>
        Send(BuildGame("GET", path, activityShowId: showId.ToString()), Wire.TextKey(row.DesKey),
            encryptedWhen200: true);

    public Task<Reply> Account(string path, JsonObject? fields = null)
    {
        var body = new JsonObject { ["device"] = JsonNode.Parse(WithDtype(Device)) };
        // Fields are applied after the device, so one named "device" replaces it. Each value is
        // cloned because a JsonNode can have only one parent.
        foreach (var (name, value) in fields ?? [])
            body[name] = value?.DeepClone();
        var bodyText = body.ToJsonString();
        // This key is decoded from Base64, unlike the game calls, which take the first eight UTF-8
        // bytes of the text.
        var key = Wire.Base64Key(row.DesKey);
        var url = row.Prefix + path + "?timestamp=" + clock.GetUtcNow().ToUnixTimeMilliseconds();
        var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new ByteArrayContent(Wire.Encrypt(bodyText, key)),
        };
        request.Headers.Add("X-Crypto", "des");
        request.Headers.TryAddWithoutValidation("Authorization",
            "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes(row.ApiKey + ":" + row.ApiSecret)));
        request.Headers.TryAddWithoutValidation("X-Signature", Wire.Sign(row.SignKey, "POST", url, bodyText));
        return Send(request, key, encryptedWhen200: false);
    }

    /// <summary>
    /// The key must be the one the request was encrypted with, since it also decrypts the answer.
    /// </summary>
    public async Task<Reply> Send(HttpRequestMessage request, byte[] key, bool encryptedWhen200)
    {
        Tamper?.Invoke(request);
        using var response = await http.SendAsync(request);
        var bytes = await response.Content.ReadAsByteArrayAsync();
        // Game and activity answers are encrypted exactly when the status is 200, so refusals with
        // another status are read as plain text. Account answers announce encryption through a
        // non-empty "X-Crypto" header, whatever the status.
        var encrypted = encryptedWhen200
            ? response.StatusCode == HttpStatusCode.OK
            : response.Headers.TryGetValues("X-Crypto", out var crypto) && crypto.Any(value => value.Length > 0);
        var text = encrypted ? Wire.Decrypt(bytes, key) : Encoding.UTF8.GetString(bytes);
        return new Reply(response.StatusCode, JsonNode.Parse(text)!.AsObject());
    }
}
