/*
 * Shows a modal with two steps of text, the first of which carries the smallest amount handed to
 * Open. Build makes the node tree, Init wires both buttons to Close, OnLanguage fills the fixed
 * texts and OnShow fills the one that depends on the amount. The paths used by Init, OnLanguage
 * and OnShow must match the names and parents that Build gives its nodes.
 */
using System.Globalization;
using Tallory.Economy.Views;

namespace Tallory.Withdraw;

/// <summary>Explains the withdrawal in two steps, with the smallest cash-out amount.</summary>
public sealed class HowToWithdrawDialog : Dialog
{
    public const string TemplatePath = "UI/HowToWithdrawDialog";

    public Promise<bool>? m_promise;
    public float m_min;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 21;

    /// <summary>
    /// Stores the amount and the promise before the base Open, because OnShow reads m_min and
    /// OnClose resolves m_promise.
    /// </summary>
    public void Open(float min, Promise<bool>? promise = null)
    {
        m_min = min;
        m_promise = promise;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/btn_close")!.onClick = _ => Close();
        Find<UIButton>("Panel/btn_ok")!.onClick = _ => Close();
    }

    public override void OnLanguage()
    {
        EconomyPieces.SetText(this, "Panel/title_img/title", EconomyPieces.Msg("how_to_withdraw"));
        EconomyPieces.SetText(this, "Panel/Step2", EconomyPieces.Msg("how_to_withdraw_step2"));
        EconomyPieces.SetText(this, "Panel/btn_ok/Text", EconomyPieces.Msg("ok"));
    }

    public override void OnShow() => EconomyPieces.SetText(this, "Panel/Step1",
        ConfigMgr.Instance.GetMessageFormat("how_to_withdraw_step1", Money.Text(m_min).ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Closing resolves the promise with true whichever button was used; without a promise it does
    /// nothing.
    /// </summary>
    public override void OnClose() => m_promise?.Resolve(true);
    public override void OnDestroy() { }

    public static Node Build()
    {
        var (root, panel) = EconomyPieces.Dialog("HowToWithdrawDialog", new Vector2(880, 820), Theme.Tone.Green);
        var content = panel.Find("Content")!;
        Theme.Pieces.Picture("Cash", content, Theme.CurrencyPill.IconOf(Theme.Currency.Cash), new Vector2(200, 200), new Vector2(0, 210));
        foreach (var (name, y) in new[] { ("Step1", 40f), ("Step2", -90f) })
        {
            var step = Theme.Pieces.Text(name, content, "", 38, new Vector2(720, 120), new Vector2(0, y));
            // Moved from Content up to the panel, since the texts are looked up as "Panel/Step1"
            // and "Panel/Step2".
            step.Node.SetParent(panel, true);
        }
        Theme.Pieces.Button("btn_ok", content, Theme.Tone.Green, "", new Vector2(460, 130), new Vector2(0, -235), 56).Node.SetParent(panel, true);
        return root;
    }
}
