/*
 * Checks the rules beneath the withdraw page without building one: comparing and writing money,
 * telling an order's age, validating the payout form and paging the winners feed. The paging test
 * alone needs World(), which puts a FakeHub into the shared EconomyServers instance.
 * WithdrawControl then asks that hub, and the test compares hub.Sent with the control's entries.
 */
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Withdraw;
using static Tallory.Withdraw.PayoutForm;

namespace Tallory.App.Tests.Economy;

public sealed class WithdrawTests
{
    private static (EconomyWorld w, FakeHub hub) World()
    {
        var w = new EconomyWorld();
        var hub = new FakeHub();
        EconomyServers.Instance.Hub.Set(hub);
        var l = ShellLinks.Instance;
        l.DiamondSwitch.Set(() => false);
        l.WithdrawPageCurrent.Set(() => true);
        l.RecordAge.Set(_ => "now");
        l.LoadPortrait.Set((url, arrive) => w.Calls.Add($"portrait {url}"));
        l.OpenProfile.Set(id => w.Calls.Add($"profile {id}"));
        return (w, hub);
    }

    /// <summary>
    /// As doubles, 0.1 + 0.2 gives 0.30000000000000004, which counts as 30 cents and covers 0.3;
    /// 0.69 is one cent short of 0.70.
    /// </summary>
    [Theory]
    [InlineData(0.70, 0.70, true)]
    [InlineData(19.99, 19.99, true)]
    [InlineData(0.1 + 0.2, 0.3, true)]
    [InlineData(0.69, 0.70, false)]
    public void Money_is_compared_in_cents(double balance, double amount, bool covers) =>
        Assert.Equal(covers, Money.Covers(balance, amount));

    /// <summary>
    /// Text pads cents to two digits and groups thousands, while Short does neither: 0.5 gives
    /// "0.50" and "0.5", 1250 gives "1,250" and "1250".
    /// </summary>
    [Theory]
    [InlineData(0.5, "0.50", "0.5")]
    [InlineData(12.75, "12.75", "12.75")]
    [InlineData(5, "5", "5")]
    [InlineData(1250, "1,250", "1250")]
    public void Amounts_show_their_cents_when_they_have_any(double value, string text, string shortText)
    {
        Assert.Equal(text, Money.Text(value));
        Assert.Equal(shortText, Money.Short(value));
    }

    /// <summary>
    /// Ages are in milliseconds and the remainder is dropped: 49 hours are 2 days and 1 hour, told
    /// as "2 d ago".
    /// </summary>
    [Theory]
    [InlineData(30_000, "Just Now")]
    [InlineData(5 * 60_000 + 1, "5 min ago")]
    [InlineData(3 * 3_600_000, "3 hr ago")]
    [InlineData(49 * 3_600_000L, "2 d ago")]
    public void An_order_s_age_is_told_in_its_largest_whole_unit(long age, string text)
    {
        using var w = new EconomyWorld();
        Assert.Equal(text, RecordAge.Text(1_000, 1_000 + age));
    }

    [Theory]
    [InlineData("ann@example.com", true)]
    [InlineData("ann@[10.0.0.1]", true)]
    [InlineData("ann@localhost", false)]
    [InlineData("ann example@x.com", false)]
    public void The_email_pattern_is_the_narrow_one(string email, bool ok) => Assert.Equal(ok, IsEmail(email));

    [Fact]
    public void The_form_needs_every_field_and_two_identical_addresses_and_forgets_another_player()
    {
        var form = new PayoutForm();
        form.KeepFor(1);
        form[Field.FirstName] = " Ann ";
        form[Field.LastName] = "Lee";
        form[Field.Phone] = "555";
        form[Field.Email1] = "ann@example.com";
        form[Field.Email2] = "ann@example.com ";
        form[Field.Account] = "ann@pay.example";
        // Texts are compared untrimmed: the trailing space makes the second address differ from
        // the first, which marks both invalid. RealName keeps the spaces around " Ann " for the
        // same reason.
        var (valid, ok) = form.Check();
        Assert.False(ok);
        Assert.False(valid[(int)Field.Email1]);
        Assert.False(valid[(int)Field.Email2]);
        form[Field.Email2] = "ann@example.com";
        Assert.True(form.Check().ok);
        Assert.Equal(" Ann  Lee", form.RealName);
        Assert.DoesNotContain("ann", form.ToString());

        // KeepFor answers true when the player differs from the one kept, and then empties the
        // fields.
        Assert.False(form.KeepFor(1));
        Assert.True(form.KeepFor(2));
        Assert.Equal("", form[Field.Account]);
    }

    [Fact]
    public void The_feed_pages_by_twenty_and_a_lost_page_is_asked_for_again()
    {
        var (w, hub) = World();
        using var _ = w;
        // Keyed by request number, with null for a lost answer. The first answer holds ids 99 down
        // to 80, so request 2 asks from 80; as nothing arrives, request 3 asks from 80 again.
        var pages = new Dictionary<int, CashGoodsRedeemRecord[]?>
        {
            [1] = [.. Enumerable.Range(1, 20).Select(i => FakeHub.Order(100 - i))],
            [2] = null,
            [3] = [.. Enumerable.Range(21, 5).Select(i => FakeHub.Order(100 - i))],
            [4] = [],
        };
        hub.WinnersAnswer = n => pages[n];
        var control = WithdrawControl.Instance;
        control.RefreshWinnerItems(null);
        // One head, twenty records and a tail.
        Assert.Equal(22, control.Entries.Count);

        control.RequestWinnerItems(null);
        control.RequestWinnerItems(null);
        Assert.Equal(["winners 20 0", "winners 20 80", "winners 20 80"], hub.Sent);
        Assert.Equal(Enumerable.Range(0, 25), control.Entries.Where(e => e.type == EListItemType.Content).Select(e => e.index));
        Assert.Equal(EListItemType.Tail, control.Entries[^1].type);

        // The five records of request 3 left the tail in place. This empty answer removes it, and
        // the request after it sends nothing, so the count stays at 4.
        control.RequestWinnerItems(null);
        Assert.NotEqual(EListItemType.Tail, control.Entries[^1].type);
        control.RequestWinnerItems(null);
        Assert.Equal(4, hub.Sent.Count);
    }

    [Fact]
    public void A_short_first_page_has_no_tail()
    {
        var entries = WinnerFeed.FirstPage([.. Enumerable.Range(1, 7).Select(i => FakeHub.Order(i))], isAll: true);
        Assert.Equal(8, entries.Count);
        Assert.Equal(EListItemType.Head, entries[0].type);
    }
}
