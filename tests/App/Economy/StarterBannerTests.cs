using Tallory.Economy.Seams;
using Tallory.Shop;

namespace Tallory.App.Tests.Economy;

public sealed class StarterBannerTests
{
    private sealed class Carousel : IStarterCarousel
    {
        public readonly List<string> Calls = [];
        public void AddStarter() => Calls.Add("add");
        public void RemoveStarter() => Calls.Add("remove");
    }

    /// <summary>A new player's starter window started, and a banner under the parent bound to the carousel.</summary>
    private static StarterBanner Banner(EconomyWorld w, Node parent, IStarterCarousel carousel)
    {
        ShopModel.Instance.ServerHasStarterPack = true;
        ShopModel.Instance.RefreshEnterTime();
        var node = Node.Instantiate(w.H.Runtime.Assets.LoadTemplate(StarterBannerTemplate.Path)!, parent);
        var banner = node.AddComponent<StarterBanner>();
        banner.Init(carousel);
        return banner;
    }

    [Fact]
    public void The_banner_moves_from_starter_to_limited_and_leaves_once_both_are_gone()
    {
        using var w = new EconomyWorld();
        var model = ShopModel.Instance;
        var carousel = new Carousel();
        var banner = Banner(w, UIMgr.Instance.MainCanvas, carousel);
        var node = banner.Node;
        banner.UpdateController();
        Assert.False(banner.IsLimit);
        Assert.Equal("$ 1.99", banner.priceText!.Text);
        Assert.Contains("impression home tallory.starter", w.Calls);

        // The starter window ends; the limited pack has never popped up, so nothing is left to offer.
        w.H.Clock.Advance(48 * 3600);
        w.H.Step(1.1f);
        Assert.Equal(["add", "remove"], carousel.Calls);

        model.RefreshLimitEnterTime();
        banner.UpdateController();
        Assert.True(banner.IsLimit);
        w.H.Tap(node.Find("BuyBtn")!);
        Assert.Contains("pay tallory.limited home_limited", w.Calls);
        Assert.Equal("remove", carousel.Calls[^1]);
    }

    [Fact]
    public void A_banner_waiting_out_of_view_shows_its_time_and_counts_once_it_slides_in()
    {
        using var w = new EconomyWorld();
        var slot = new Node("Slot", UIMgr.Instance.MainCanvas);
        var banner = Banner(w, slot, new Carousel());
        slot.SetActive(false);
        banner.UpdateController();
        Assert.Equal("48:00:00", banner.startTimeText!.Text);
        Assert.False(banner.startTimer!.IsRunning);

        // It counts from the time left when it comes into view, not from when it was filled in.
        w.H.Step(3);
        slot.SetActive(true);
        w.H.Step(2.1f);
        Assert.True(banner.startTimer.IsRunning);
        Assert.Equal("47:59:54", banner.startTimeText.Text);
    }
}
