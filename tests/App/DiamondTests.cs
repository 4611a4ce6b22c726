/*
 * Checks how shared helpers turn values into what the player sees: money words, shortened numbers,
 * cut names and flying coins. The money test runs in a whole shell with the lobby open, while the
 * others only create a Headless runtime before they use the helpers.
 */
namespace Tallory.App.Tests;

/// <summary>The money words as the lobby shows them.</summary>
public sealed class DiamondTests
{
    [Fact]
    public async Task Money_words_stay_as_they_are_while_the_diamond_switch_is_off()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        Assert.False(ABTest.DiamondABTest.Instance.bSwitch);
        Assert.Equal("Withdraw $1 cash", Utils.ToDiamond("Withdraw $1 cash"));
        Assert.Equal("Withdraw", ConfigMgr.Instance.GetMessage("tab_withdraw"));
    }

    /// <summary>
    /// From 1000 on the number is divided and given a suffix: 1500 / 1000 is 1.50K with two
    /// decimals, 2500000 / 1000000 is 2.500M with three.
    /// </summary>
    [Theory]
    [InlineData(999.5, "999.5")]
    [InlineData(1000, "1.00K")]
    [InlineData(1500, "1.50K")]
    [InlineData(2500000, "2.500M")]
    public void Large_numbers_are_shortened(double number, string shown)
    {
        using var h = new Headless();
        Assert.Equal(shown, Utils.NumToString(number));
    }

    /// <summary>
    /// The limit of 12 counts the dots: 12 letters stay whole, while 13 are cut to nine plus three
    /// dots, 12 again.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijkl", "Abcdefghijkl")]
    [InlineData("Abcdefghijklm", "Abcdefghi...")]
    [InlineData("", "")]
    public void Long_names_lose_their_end_to_an_ellipsis(string name, string shown)
    {
        using var h = new Headless();
        var label = new Node("name").AddComponent<Label>();
        Utils.SetTextWithEllipsis(label, name, 12);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void Flying_coins_scatter_from_the_start_arrive_at_the_end_and_go_back_to_their_pool()
    {
        using var h = new Headless();
        h.Runtime.Assets.RegisterTemplate("Test/Coin", () =>
        {
            var coin = new Node("Coin");
            coin.AddComponent<Image>();
            return coin;
        });
        var layer = new Node("Layer", UIMgr.Instance.MainCanvas);
        var (from, to) = (new Vector2(300, 500), new Vector2(900, 1800));

        Assert.Equal(0, Utils.FlyAnim("Test/Coin", layer, from, to, Utils.CashGoods, 0).Duration);
        var last = Utils.FlyAnim("Test/Coin", layer, from, to, Utils.CashGoods, 3);
        var coins = layer.Children.ToList();
        Assert.Equal(3, coins.Count);
        Assert.All(coins, c => Assert.Equal(from, c.Rect.Position));
        // The start value -1 can't come from a count, so 0 at the end proves that the callback ran
        // and that no coin was still active then.
        var landed = -1;
        last.OnComplete(() => landed = layer.Children.Count(c => c.ActiveSelf));
        h.Step(0.5f);
        Assert.All(coins, c => Assert.NotEqual(from, c.Rect.Position));
        h.Step(1.5f);
        Assert.Equal(0, layer.Children.Count(c => c.ActiveSelf));
        Assert.Equal(0, landed);
    }
}
