/*
 * Offers a player more tickets and keeps the plain claim on a cool-down. TryOpen shows the dialog,
 * Init finds the widgets and fixes the amount, and OnShow compares the stored moment of the last
 * plain claim with the current time to choose between an open claim button and a countdown. Both
 * buttons end in Claim, which hands the request to FreeTicketSource and closes the dialog. The
 * cool-down lives in the lobby preferences, so it outlasts the dialog.
 */
using System.Globalization;
using Tallory.Store;

namespace Tallory.UI;

/// <summary>
/// Free tickets for a player who is short of them: a plain claim, at most once every two minutes, or twice the amount
/// after a rewarded video, which has no cool-down. The amounts are those of the activity when the dialog was built.
/// </summary>
public sealed class OutOfFunds : Dialog
{
    public const int CD = 120;
    public const string Event = "bingo_funds_click";

    private Label? lb_ticket, lb_double, lb_claim;
    private UIButton? btn_claim;
    private Clocker? m_clocker;
    /// <summary>
    /// Read once in Init, so the two labels and the reported fund_amount rest on the same number.
    /// </summary>
    private int amount;

    public override string Path => OutOfFundsTemplate.Path;

    /// <summary>The moment of the last plain claim, kept as epoch milliseconds with no zone conversion.</summary>
    public static DateTime m_lastClaimDateTime
    {
        get => DateTime.UnixEpoch.AddMilliseconds(LobbyPrefsMgr.Instance.FreeTicketsCliamLastTime);
        set => LobbyPrefsMgr.Instance.FreeTicketsCliamLastTime = (long)(value - DateTime.UnixEpoch).TotalMilliseconds;
    }

    /// <summary>Opens only while the reward activities hold the free-ticket one.</summary>
    public static void TryOpen()
    {
        if (FreeTicketSource.Instance.HasActivity()) UIMgr.GetView<OutOfFunds>().Open();
    }

    public override void Init()
    {
        ShellParts.OnClick(Find("Panel/btn_close"), () =>
        {
            Common.AppFace.Instance.Upload(Event, "close", "", "", "");
            Close();
        });
        lb_ticket = Find<Label>("Panel/ticket_img/Text");
        lb_double = Find<Label>("Panel/double_ticket_img/Text");
        lb_claim = Find<Label>("Panel/claim/Text");
        btn_claim = Find<UIButton>("Panel/claim");
        m_clocker = new Clocker(UIMgr.Instance);
        amount = FreeTicketSource.Instance.Amount();
        lb_ticket!.Text = amount.ToString(CultureInfo.InvariantCulture);
        lb_double!.Text = (amount * 2).ToString(CultureInfo.InvariantCulture);
        ShellParts.OnClick(btn_claim?.Node, () => Claim(false));
        ShellParts.OnClick(Find("Panel/double"), () => Claim(true));
    }

    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/title_img/title").Text = ConfigMgr.Instance.GetMessage("free_ticket_title");
        ShellParts.Label(r, "Panel/double/Text").Text = ConfigMgr.Instance.GetMessage("free_ticket_double");
        // ShowClaimable also enables the button, so a language change during the cool-down must
        // skip it, or the countdown would be overwritten and the claim opened early.
        if (btn_claim?.GetEnabled() != false) ShowClaimable();
    }

    public override void OnShow()
    {
        // A countdown from an earlier showing is stopped first, so that two never write to the
        // same label.
        m_clocker?.StopClocker();
        // A claim made 30.5 seconds ago leaves 89.5; rounded up below, the countdown starts at 90
        // and does not end before the cool-down does.
        var left = (m_lastClaimDateTime.AddSeconds(CD) - TimeMgr.Instance.NowTime).TotalSeconds;
        if (left <= 0)
        {
            ShowClaimable();
            return;
        }
        btn_claim?.SetDisabled("", false, false);
        m_clocker?.StartRealTimeClocker(second =>
        {
            if (second > 0) ShowLeft(second);
            else ShowClaimable();
        }, (int)Math.Ceiling(left), true, 0);
    }

    /// <summary>
    /// Minutes and seconds come from whole division and remainder: 89 gives "01:29".
    /// </summary>
    private void ShowLeft(int second)
    {
        if (lb_claim is not null)
            lb_claim.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", second / 60, second % 60);
    }

    private void ShowClaimable()
    {
        btn_claim?.SetEnabled();
        if (lb_claim is not null) lb_claim.Text = ConfigMgr.Instance.GetMessage("free_ticket_claim");
    }

    private void Claim(bool doubled)
    {
        Common.AppFace.Instance.Upload(Event, doubled ? "double" : "cliam", "", "", "");
        var source = FreeTicketSource.Instance;
        var given = doubled ? amount * 2 : amount;
        source.Grant(doubled, granted =>
        {
            // A refused grant reports nothing and starts no cool-down, so the player can try again
            // at once.
            if (!granted) return;
            Utils.UploadSensor("fund", new Dictionary<string, object> { ["fund_amount"] = given, ["times"] = source.Times().Claimed });
            // Only a granted plain claim moves the stored moment; a doubled one leaves a running
            // cool-down as it is.
            if (!doubled) m_lastClaimDateTime = TimeMgr.Instance.NowTime;
        });
        Close();
    }

    public override void OnClose() => m_clocker?.StopClocker();
    public override void OnDestroy() => m_clocker?.StopClocker();
}
