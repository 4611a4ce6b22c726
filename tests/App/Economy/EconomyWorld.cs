/*
 * Sets up what an economy test needs: a Headless runtime with the economy templates, an in-memory
 * activity service, and handlers in ShellLinks, many of which write a line to Calls. The handlers
 * read properties such as PayReply, VideoWatched and Player when they are called, so a test may
 * change them after construction. Payment and video replies arrive inside the call itself, with no
 * step needed in between. Disposing the world ends its runtime.
 */
using Tallory.Economy.Seams;
using Tallory.Economy.Views;

namespace Tallory.App.Tests.Economy;

/// <summary>
/// A headless runtime with the economy's links to the shell set to recording stand-ins: the host pays with the
/// reply the test chooses, videos are watched unless the test says not, and each call is written down.
/// </summary>
public sealed class EconomyWorld : IDisposable
{
    /// <summary>
    /// Pass prepared activities when the list must differ from the standard one; the same object is
    /// then open to the test through Activities.
    /// </summary>
    public EconomyWorld(FakeActivities? activities = null)
    {
        H = new Headless();
        EconomyTemplates.Install(H.Runtime.Assets);
        Activities = activities ?? FakeActivities.Standard();
        EconomyServers.Instance.Activities.Set(Activities);
        var l = ShellLinks.Instance;
        l.CurrentPlayer.Set(() => Player);
        l.Pay.Set((gpId, entrance, _, reply) =>
        {
            Calls.Add($"pay {gpId} {entrance}");
            reply(PayReply);
        });
        l.WatchVideo.Set((tab, _, _, done) =>
        {
            Calls.Add($"video {tab}");
            done(VideoWatched);
        });
        l.RefreshUserInfo.Set(_ => Calls.Add("refresh"));
        l.OpenOutOfFunds.Set(() => Calls.Add("out of funds"));
        l.StoreSwitch.Set(() => (StoreOn, TicketLimit));
        l.GuideFinished.Set(() => true);
        // A cost equal to the ticket count still gets in.
        l.CheckEntryGame.Set(g => g.cost <= Player.TicketCount);
        l.OpenAuthorizationDialog.Set((kind, button) =>
        {
            Calls.Add($"authorization {kind}");
            // The dialog's button handler is kept, not run, so a test can act as the player
            // pressing the button by calling Retry.
            Retry = button;
        });
        // TrimEnd drops the space left by an empty tab, so expected lines need none.
        l.Upload.Set((op, entrance, tab) => Calls.Add($"upload {op} {entrance} {tab}".TrimEnd()));
        l.UploadFunnel.Set((name, tab) => Calls.Add($"funnel {name} {tab}"));
        l.UploadSensor.Set((name, json) => Calls.Add($"sensor {name} {json}"));
        l.UploadUserSensor.Set((json, once) => Calls.Add($"user {(once ? "once " : "")}{json}"));
        // The invariant culture writes 1.25 with a point on every machine.
        l.UploadUserIncrement.Set((name, amount) => Calls.Add($"user + {name} {amount.ToString(System.Globalization.CultureInfo.InvariantCulture)}"));
        l.PlayFullAd.Set((_, entrance) => Calls.Add($"full ad {entrance}"));
        l.PlayClaimAd.Set(entrance => Calls.Add($"claim ad {entrance}"));
        l.ProductDetails.Set((_, _) => ProductDetails);
        l.Upload59.Set((ids, entrance, _) => Calls.Add($"impression {entrance} {ids}"));
        l.RefreshBanners.Set(() => Calls.Add("banners"));
        l.OpenRaffleHelp.Set(() => Calls.Add("raffle help"));
        l.LobbyDialogs.Set(() => Calls.Add("lobby dialogs"));
        l.RegisterPlayerView.Set((view, on) => Calls.Add($"{(on ? "listen" : "stop")} {view.GetType().Name}"));
    }

    public Headless H { get; }
    public FakeActivities Activities { get; }
    public List<string> Calls { get; } = [];
    public EconomyPlayer Player { get; set; } = new(77, 100, 1.25);
    public string PayReply { get; set; } = "1";
    public bool VideoWatched { get; set; } = true;
    public bool StoreOn { get; set; } = true;
    public long TicketLimit { get; set; } = 1000;
    public string ProductDetails { get; set; } = "";

    /// <summary>The button handler of the last authorization-failed dialog.</summary>
    public Action<int>? Retry { get; private set; }

    public string Toast => UIMgr.GetView<Toast>().Message;

    public static NetLayer.Tallory.Game TicketSession(double cost) => new() { id = 1, costType = 1, cost = cost };

    public void Dispose() => H.Dispose();
}
