using Network;

namespace NetLayer.Tests;

public sealed class ImageCacheTests
{
    [Fact]
    public async Task A_portrait_is_downloaded_once_and_kept()
    {
        await using var servers = await Servers.StartAsync();
        var wire = new Counting(servers.Host.CreateHandler());
        using var net = new Net(wire, Servers.Start);
        var cache = new NetImageCache();
        var parent = net.H.Runtime.Scenes.Active.Add(new Node("Portraits"));
        var url = servers.Host.PortraitAddress(1).ToString();

        var first = cache.Get(parent, url);
        // Asked before the first download has ended, so both promises must be served by one
        // request.
        var second = cache.Get(parent, url);
        var sprite = net.Await(first);
        Assert.NotNull(sprite);
        Assert.NotNull(net.Await(second));
        Assert.Equal(1, wire.Count);

        Assert.Same(cache.Find(url)!.sprite, net.Await(cache.Get(parent, url)));
        Assert.Equal(1, wire.Count);
    }

    [Fact]
    public async Task Only_web_pictures_are_kept_and_a_destroyed_parent_is_not_answered()
    {
        await using var servers = await Servers.StartAsync();
        var wire = new Counting(servers.Host.CreateHandler());
        using var net = new Net(wire, Servers.Start);
        var cache = new NetImageCache();
        var parent = net.H.Runtime.Scenes.Active.Add(new Node("Portraits"));

        Assert.Null(net.Await(cache.Get(parent, "file:///etc/passwd")));
        Assert.Null(net.Await(cache.Get(parent, "")));
        Assert.Equal(0, wire.Count);

        var page = servers.Host.TermsAddress.ToString();
        Assert.Null(net.Await(cache.Get(parent, page)));
        Assert.Null(cache.Find(page));
        // The page was answered but not cached, so asking again costs a second request; a cached
        // failure would leave the count at 1.
        net.Await(cache.Get(parent, page));
        Assert.Equal(2, wire.Count);

        var url = servers.Host.PortraitAddress(2).ToString();
        var orphan = cache.Get(parent, url);
        // The parent goes while its download is open. The picture still reaches the cache, but the
        // orphan promise stays pending.
        Node.Destroy(parent);
        net.Until(() => cache.Find(url) is not null);
        net.Settle();
        Assert.False(orphan.IsDone);
    }

    [Fact]
    public void At_most_eighteen_pictures_download_at_once_and_a_stopped_one_makes_room()
    {
        var server = new ScriptedServer(_ => null);
        using var net = new Net(server);
        var cache = new NetImageCache();
        var parent = net.H.Runtime.Scenes.Active.Add(new Node("Portraits"));
        // One more address than the limit, so exactly one download has to wait.
        var urls = Enumerable.Range(0, NetImageRequest.Limit + 1).Select(i => $"https://p.test/{i}.png").ToList();

        var pictures = urls.Select(url => cache.Get(parent, url)).ToList();
        Assert.True(server.WaitForRequests(NetImageRequest.Limit, TimeSpan.FromSeconds(30)));
        net.H.Frames(3);
        Assert.Equal(NetImageRequest.Limit, server.Requests.Count);

        // Stopping an open download settles its promise with null and frees a place, which the
        // waiting last address takes.
        Assert.True(cache.TryStopRequest(urls[0]));
        Assert.True(HttpTransport.Instance.WaitForAnswer(TimeSpan.FromSeconds(30)));
        net.H.Frames(1);
        Assert.True(server.WaitForRequests(NetImageRequest.Limit + 1, TimeSpan.FromSeconds(30)));
        Assert.True(pictures[0].IsDone);
        Assert.Null(pictures[0].Value);
        Assert.Equal(urls[^1], server.Requests[^1].Uri.ToString());

        foreach (var url in urls) cache.TryStopRequest(url);
        net.Settle();
    }
}
