using NetLayer;

namespace Network;

/// <summary>
/// Player portraits and other pictures by address, downloaded once and kept for the run. Only http and https
/// addresses are fetched, and a body that is no picture is neither shown nor kept.
/// </summary>
public sealed class NetImageCache
{
    public const float TimeOut = 10;
    private const int OkStatus = 200;

    private readonly List<SpriteCache> list = [];
    private readonly Dictionary<string, WebRequest> requestMap = [];

    /// <summary>
    /// The picture at the address, or null when there is none; never settles when the node waiting for it is
    /// destroyed first, though the picture is still kept.
    /// </summary>
    public Promise<Sprite?> Get(Node parent, string? url, bool debug = false)
    {
        var promise = new Promise<Sprite?>();
        if (string.IsNullOrEmpty(url) || !IsWebAddress(url))
        {
            promise.Resolve(null);
            return promise;
        }
        if (Find(url) is { } cached)
        {
            promise.Resolve(cached.sprite);
            return promise;
        }
        var request = NetImageRequest.Instance.FetchImage(url, TimeOut);
        requestMap[url] = request;
        request.promise.Then(response =>
        {
            var sprite = Decode(url, response);
            if (sprite is not null) Add(sprite, url);
            if (parent) promise.Resolve(sprite);
            requestMap.Remove(url);
        });
        return promise;
    }

    /// <summary>The same, for a view: the picture arrives only while the view's root still exists.</summary>
    public Promise<Sprite?> GetV(Common.GameCore.MVC.IView context, string? url, bool debug = false)
    {
        if (context.root is { } root) return Get(root, url, debug);
        var none = new Promise<Sprite?>();
        none.Resolve(null);
        return none;
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static Sprite? Decode(string url, WebResponse response)
    {
        var engine = response.Engine;
        if (response.action != RespAction.TRUE || engine.ResponseCode != OkStatus) return null;
        return Texture.Decode(url, engine.Bytes) is { } texture ? new Sprite(url, texture) : null;
    }

    public SpriteCache? Find(string url) => list.FirstOrDefault(entry => entry.url == url);

    /// <summary>Keeps the picture, replacing the one stored under the same address.</summary>
    public void Add(Sprite sprite, string url)
    {
        if (Find(url) is { } entry) entry.sprite = sprite;
        else list.Add(new SpriteCache(sprite, url));
    }

    /// <summary>Gives up a download still running; its waiting request then gets null.</summary>
    public bool TryStopRequest(string url)
    {
        if (!requestMap.TryGetValue(url, out var request) || request.promise.IsDone) return false;
        request.request.Abort();
        return true;
    }

    /// <summary>Forgets every picture whose address is not kept.</summary>
    public void Clear(string[]? keepSet)
    {
        var keep = keepSet is null ? [] : new HashSet<string>(keepSet);
        list.RemoveAll(entry => !keep.Contains(entry.url));
    }

    public void Clear() => Clear(null);
}
