/*
 * Fetches a file over http or https and turns its bytes into a game asset. Download checks the
 * address and sends a GET through the base client; HandleResp wraps the answer in an AssetResponse
 * whose bytes are set only when bOK is true. ConvertToAsset then picks the decoder from the type
 * the caller asked for.
 */
namespace NetLayer;

/// <summary>A plain file downloader: no base address, keys, timestamp or signature.</summary>
public sealed class AssetWebApi : BaseWebApi
{
    private const int OkStatus = 200;

    public override void OnRequestSend(WebRequest request, long timestamp) { }

    public override T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class
    {
        var engine = response.Engine;
        // Status 200 is the one accepted: a 204 fails just as a 404 does, and data stays null.
        var ok = response.action == RespAction.TRUE && engine.ResponseCode == OkStatus && !engine.IsHttpError;
        return HttpUtils.ChangeType<T>(new AssetResponse { srcResponse = response, bOK = ok, data = ok ? engine.Bytes : null });
    }

    /// <summary>A picture as a sprite or texture, or a sound; null on failure, for other types and schemes.</summary>
    public Promise<T?> Download<T>(string url) where T : class
    {
        var promise = new Promise<T?>();
        // A relative path such as "img/a.png" or a "file:" address ends here, before a request is
        // built.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            promise.Resolve(null);
            return promise;
        }
        Send<AssetResponse>(RequestBuilder.Create(url, "GET"))
            .Then(answer => promise.Resolve(answer.bOK ? ConvertToAsset<T>(url, answer.data!) : null));
        return promise;
    }

    public static T? ConvertToAsset<T>(string name, byte[] bytes) where T : class
    {
        // The type must match exactly, so asking for a base type such as object gives null.
        if (typeof(T) == typeof(Sprite))
            return Texture.Decode(name, bytes) is { } texture ? new Sprite(name, texture) as T : null;
        if (typeof(T) == typeof(Texture)) return Texture.Decode(name, bytes) as T;
        if (typeof(T) == typeof(AudioClip)) return AudioClip.FromBytes(name, bytes) as T;
        return null;
    }
}
