/*
 * Sells one ShopCfg pack under a countdown, with the kind, title, entrance and remaining time
 * supplied by a subclass. Init picks the pack and fills in its texts, OnShow starts the clock and
 * reports the impression, and OnClose stops the clock. A caller that wants the outcome has its
 * promise stored in m_promise before the dialog is shown; null means nobody waits.
 */
using System.Globalization;
using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Lottery;

namespace Tallory.Shop;

/// <summary>
/// A one-time pack offered in a dialog with its countdown. When the window ends the dialog stays open and still
/// sells. Its promise is resolved with 0 when closed and with 1 once the pack is bought and credited.
/// </summary>
public abstract class PackOfferDialog : Dialog
{
    public ShopCfg? m_Cfg;
    public TweentyOne.ClockBehaviour? startTimer;
    public Label? startTimeText;
    public Promise<int>? m_promise;

    public override string Path => PackDialogTemplate.Path;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 25;

    protected abstract int Kind { get; }
    protected abstract string TitleKey { get; }
    protected abstract string Entrance { get; }
    protected abstract float RemainingTime();
    protected virtual void BeforeShow() { }

    public override void Init()
    {
        m_Cfg = ShopCfg.FirstOf(Kind);
        startTimeText = Find<Label>(PackDialogTemplate.Clock);
        startTimer = startTimeText!.Node.AddComponent<TweentyOne.ClockBehaviour>();
        Find<UIButton>(PackDialogTemplate.Close)!.onClick = _ =>
        {
            Close();
            m_promise?.Resolve(0);
        };
        Find<UIButton>(PackDialogTemplate.Pay)!.onClick = OnClickPay;
        // The buttons are bound before this check, so without a pack of this Kind the dialog can
        // still be closed, while Pay does nothing.
        if (m_Cfg is null) return;
        var model = ShopModel.Instance;
        EconomyPieces.SetText(this, PackDialogTemplate.Bonus, string.Format(CultureInfo.InvariantCulture, "+{0}%", m_Cfg.discount));
        EconomyPieces.SetText(this, PackDialogTemplate.Reward, Utils.NumToString(m_Cfg.tickets_num, "F0"));
        var code = model.GetCurrencyCode(m_Cfg);
        var price = model.GetPrice(m_Cfg);
        // Without a currency code from the store the price is shown in dollars: 4.99 gives "$4.99
        // USD", and with the code EUR "4.99 EUR".
        EconomyPieces.SetText(this, PackDialogTemplate.Pay + "/Text", code.Length == 0
            ? string.Format(CultureInfo.InvariantCulture, "${0:F2} USD", price)
            : string.Format(CultureInfo.InvariantCulture, "{0:F2} {1}", price, code));
    }

    public override void OnLanguage()
    {
        EconomyPieces.SetText(this, PackDialogTemplate.Title, EconomyPieces.Msg(TitleKey));
        EconomyPieces.SetText(this, PackDialogTemplate.Tips, EconomyPieces.Msg("starter_tips"));
    }

    public override void OnShow()
    {
        // Must come before RemainingTime is read, since a subclass may start its window here.
        BeforeShow();
        startTimer!.onClockStep = UpdateStartTime;
        startTimer.onClockComplete = () => ShellLinks.Instance.RefreshBanners.Get();
        // A window already past gives a negative time, which is raised to 0.
        startTimer.SetTime(MathF.Max(0, RemainingTime()), TweentyOne.TimerMethod.Second, true);
        if (m_Cfg is not null) ShellLinks.Instance.Upload59.Get(m_Cfg.gpId, Entrance, false);
    }

    public void UpdateStartTime(float seconds) => startTimeText!.Text = startTimer!.GetTimeText();

    public void StopClock() => startTimer?.StopClock();

    public void OnClickPay(UIButton btn)
    {
        if (m_Cfg is null) return;
        // The callback closes the dialog before resolving the promise, so whoever waits on it
        // continues after Close has been called.
        ShopControl.Buy(m_Cfg, Entrance, () =>
        {
            ShellLinks.Instance.RefreshBanners.Get();
            Close();
            m_promise?.Resolve(1);
        });
    }

    public override void OnClose() => StopClock();
    public override void OnDestroy() { }
}
