/*
 * Runs the payout form for one offer, from filling in to the server's answer. Open stores the
 * offer and the pay type before the view is shown; Init wires the nodes built by
 * WithdrawalTemplate, OnLanguage sets the captions, and OnShow refreshes colours and balance and
 * registers for player changes until OnClose. The input handlers copy the text into the form
 * object, which CheckField validates and OnClickSubmit sends. When the server accepts, the view
 * reports the payout, closes and asks for fresh player data.
 */
using System.Globalization;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Lottery;
using static Tallory.Withdraw.PayoutForm;

namespace Tallory.Withdraw;

/// <summary>
/// The payout form for one cash-out offer. It checks the fields and the balance; the server decides. What the
/// player types stays on this device only for that player, and is never logged.
/// </summary>
public sealed class WithdrawalView : FullView
{
    /// <summary>
    /// The server's answer code that gets a toast of its own, with the offer's amount, instead of
    /// the general failure toast.
    /// </summary>
    public const int UsedNewPlayerOffer = 4004;
    /// <summary>
    /// The pay types go to the server as these numbers; the analytics name a payout Amazon for 1
    /// and PayPal for anything else.
    /// </summary>
    public const int PayPal = 0;
    public const int Amazon = 1;

    public static readonly Color TITLEWHITE = new(1, 1, 1, 1);
    public static readonly Color TITLERED = Color.Hex("#F80102");
    public static readonly Color CASHENOUGH = Color.Hex("#ECC85E");
    public static readonly Color CASHLACK = Color.Hex("#FF0012");

    /// <summary>Titles stand on paper here, so a valid one takes the ink instead of white.</summary>
    private static readonly Color ValidTitle = Theme.Palette.InkMauve;

    /// <summary>
    /// Shows the amount of the chosen offer, not the player's balance; the balance decides its
    /// colour and appears in lb_tips when it is too low.
    /// </summary>
    public Label? lb_balance;
    public Label? lb_tips;
    /// <summary>
    /// Null until Open(goods, payType) is called; RefreshCashCount and OnClickSubmit do nothing
    /// without it.
    /// </summary>
    public CashGoods? m_goods;
    public int m_payType;
    public Node? m_diamond;
    private readonly PayoutForm form = new();
    /// <summary>
    /// inputs and titles run parallel to WithdrawalTemplate.Fields, and the same index is cast to
    /// Field, so the order of all of them must agree.
    /// </summary>
    private InputField[] inputs = [];
    private Label[] titles = [];
    private UIButton? btn_submit;

    public override string Path => WithdrawalTemplate.Path;

    public PayoutForm Form => form;

    /// <summary>
    /// The offer has to be stored before the base Open, because showing the view reads it in
    /// RefreshCashCount.
    /// </summary>
    public void Open(CashGoods goods, int payType)
    {
        m_goods = goods;
        m_payType = payType;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/Top/btn_back")!.onClick = _ => Close();
        lb_balance = Find<Label>("Panel/Content/YourBalance/bg_num/Text");
        lb_tips = Find<Label>("Panel/Content/Text");
        var info = WithdrawalTemplate.Info;
        inputs = [.. WithdrawalTemplate.Fields.Select(f => Find<InputField>($"{info}/{f}/InputField")!)];
        titles = [.. WithdrawalTemplate.Fields.Select(f => Find<Label>($"{info}/{f}/Text")!)];
        for (var i = 0; i < inputs.Length; i++)
        {
            // A for loop has one variable for all its rounds, so the handler needs its own copy;
            // otherwise each handler would later see i = 6, past the end of titles.
            var index = i;
            inputs[i].OnValueChanged(text =>
            {
                // Typing also takes the red off the title at once; the field is judged again at
                // the next submit.
                form[(Field)index] = text;
                titles[index].Color = ValidTitle;
            });
        }
        btn_submit = Find<UIButton>($"{info}/btn_submit");
        btn_submit!.onClick = _ => OnClickSubmit();
        Find<UIButton>($"{info}/btn_amazon")!.onClick = _ => Submit(Amazon);
        Find<UIButton>($"{info}/btn_paypal")!.onClick = _ => Submit(PayPal);
        // Read once, when the view is set up. With the switch on, the player picks PayPal or
        // Amazon here; with it off, btn_submit uses the pay type given to Open.
        var diamond = ShellLinks.Instance.DiamondSwitch.Get();
        btn_submit.Node.SetActive(!diamond);
        Find($"{info}/btn_amazon")!.SetActive(diamond);
        Find($"{info}/btn_paypal")!.SetActive(diamond);
        m_diamond = Find("Panel/Top/Diamond");
        m_diamond!.SetActive(diamond);
    }

    /// <summary>
    /// The tapped button's pay type replaces the one given to Open.
    /// </summary>
    private void Submit(int payType)
    {
        m_payType = payType;
        OnClickSubmit();
    }

    public override void OnLanguage()
    {
        // In the order of WithdrawalTemplate.Fields. The hint's key is the title's key plus
        // "_tips", as in withdrawal_first_name_tips.
        string[] titleKeys = ["withdrawal_first_name", "withdrawal_last_name", "withdrawal_phone_number",
            "withdrawal_contact_email", "withdrawal_confirm_email", "withdrawal_account_email"];
        for (var i = 0; i < titles.Length; i++)
        {
            titles[i].Text = EconomyPieces.Msg(titleKeys[i]);
            ((Label)inputs[i].Placeholder!).Text = EconomyPieces.Msg(titleKeys[i] + "_tips");
        }
        EconomyPieces.SetText(this, "Panel/Top/Text", EconomyPieces.Msg("withdrawal_title"));
        EconomyPieces.SetText(this, "Panel/Content/YourBalance/Text", EconomyPieces.Msg("withdrawal_amount"));
        EconomyPieces.SetText(this, "Panel/Content/Info/Text", EconomyPieces.Msg("withdrawal_personal_info"));
        EconomyPieces.SetText(this, "Panel/Content/Info/Account/Text", EconomyPieces.Msg("withdrawal_paypal_amazon"));
        EconomyPieces.SetText(this, "Panel/Content/Info/Note/mask/scroll/Text", EconomyPieces.Msg("withdrawal_note"));
        EconomyPieces.SetText(this, "Panel/Content/Info/btn_submit/Text", EconomyPieces.Msg("submit"));
    }

    public override void OnShow()
    {
        var player = ShellLinks.Instance.CurrentPlayer.Get();
        // When KeepFor returns true the boxes are emptied too, so that they match the form.
        // SetTextWithoutNotify keeps the change handlers from running and writing to the form.
        if (form.KeepFor(player.ShowId))
            foreach (var input in inputs) input.SetTextWithoutNotify("");
        foreach (var t in titles) t.Color = ValidTitle;
        RefreshCashCount(player.CashAmount);
        GameModelLink.Register(this);
    }

    /// <summary>
    /// A player change repeats the whole of OnShow, so it also checks the player's id again and
    /// clears red titles.
    /// </summary>
    public override void UpdateData(int code)
    {
        if (code != GameModelLink.PlayerChanged) return;
        OnShow();
    }

    /// <summary>
    /// For an offer of 10, a balance of 12 gives the CASHENOUGH colour and an enabled btn_submit; a
    /// balance of 4 gives the red, a tip that names the balance, and a disabled button. The PayPal
    /// and Amazon buttons are not touched here; for them the balance check in OnClickSubmit
    /// decides.
    /// </summary>
    public void RefreshCashCount(double balance)
    {
        if (m_goods is null) return;
        lb_balance!.Text = "$" + Money.Text(m_goods.value);
        var enough = Money.Covers(balance, m_goods.value);
        lb_balance.Color = enough ? CASHENOUGH : CASHLACK;
        lb_tips!.Text = enough
            ? EconomyPieces.Msg("withdrawal_tips2")
            : ConfigMgr.Instance.GetMessageFormat("withdrawal_tips1", "$" + Money.Text(balance));
        if (enough) btn_submit!.SetEnabled();
        else btn_submit!.SetDisabled("toast_balance_not_enough", false, true);
    }

    public static bool IsEmail(string email) => PayoutForm.IsEmail(email);

    /// <summary>
    /// Repaints all the titles and not just the first bad one, so the player sees every field to
    /// correct at once.
    /// </summary>
    public bool CheckField()
    {
        var (valid, ok) = form.Check();
        for (var i = 0; i < titles.Length; i++) titles[i].Color = valid[i] ? ValidTitle : TITLERED;
        return ok;
    }

    public void OnClickSubmit()
    {
        var links = ShellLinks.Instance;
        // CheckField comes last because it paints the titles: without an offer or enough balance,
        // the method returns before any field is marked.
        if (m_goods is not { } goods || !Money.Covers(links.CurrentPlayer.Get().CashAmount, goods.value) || !CheckField())
            return;
        // Copied because m_payType can change before the answer arrives, and the report must name
        // the type that was sent.
        var payType = m_payType;
        EconomyServers.Instance.Hub.Get.Redeem(goods.id, OrderId.New(), payType, form[Field.Account],
            form.RealName, form[Field.Email1], form[Field.Phone]).Then(answer =>
        {
            if (answer.code == UsedNewPlayerOffer)
            {
                EconomyToast.Show("toast_used_withdraw", Money.Short(goods.value));
                return;
            }
            // Any other code than 0 is a failure. The form stays open with its text, so the player
            // can try again.
            if (answer.code != 0)
            {
                EconomyToast.Show("toast_withdraw_failed");
                return;
            }
            // Reached for code 0 alone, so refused payouts never enter the totals.
            ReportWithdrawal(goods.value, payType);
            Close();
            links.RefreshUserInfo.Get(true);
            WithdrawControl.Instance.RefreshWinnerItems(null);
            EconomyToast.Show("toast_withdraw_success");
        });
    }

    /// <summary>The payout's analytics: the first one's time once, the event, the last time and the running totals.</summary>
    private static void ReportWithdrawal(double value, int payType)
    {
        var links = ShellLinks.Instance;
        var now = TimeUtil.GetNowDateTimeString();
        // The flag is kept in the preferences, so the first time is sent once and not again after
        // a restart.
        if (!CommonPrefsMgr.Instance.GetBool(FirstWithdrawKey, false))
        {
            // With two dollar signs, single braces are plain text and {{now}} is the value, so the
            // result is a JSON object.
            links.UploadUserSensor.Get($$"""{"first_withdraw_time": "{{now}}"}""", true);
            CommonPrefsMgr.Instance.SetBool(FirstWithdrawKey, true);
        }
        // Here the doubled braces are for string.Format, which turns them into single ones: 12.5
        // and Amazon give {"amount": 12.5, "method": "Amazon"}. The invariant culture keeps the
        // decimal point; a comma would break the JSON.
        links.UploadSensor.Get("withdraw", string.Format(CultureInfo.InvariantCulture,
            """{{"amount": {0}, "method": "{1}"}}""", value, payType == Amazon ? "Amazon" : "PayPal"));
        links.UploadUserSensor.Get($$"""{"last_withdraw_time": "{{now}}"}""", false);
        links.UploadUserIncrement.Get("cumulative_withdraw_amount", value);
        links.UploadUserIncrement.Get("cumulative_withdraw_times", 1);
    }

    private const string FirstWithdrawKey = "_first_withdraw";

    /// <summary>
    /// Ends the registration made in OnShow, so a closed form is not refreshed by player changes.
    /// </summary>
    public override void OnClose() => GameModelLink.Unregister(this);
    public override void OnDestroy() { }
}
