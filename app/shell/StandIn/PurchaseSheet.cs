/*
 * Asks the player to accept or decline a purchase and hands the result to a callback once. Open
 * stores the product and callback before the dialog opens, OnShow fills in the texts, and Buy,
 * Cancel and the back key all end in Answer. StandInHost waits for that callback to clear the
 * unanswered purchase and reply to the client.
 */
namespace Tallory.HostStandIn;

/// <summary>The stand-in store: says plainly that no money is charged, and Buy or Cancel answers the purchase.</summary>
public sealed class PurchaseSheet : Dialog
{
    /// <summary>
    /// Set while a purchase waits for its answer, null otherwise.
    /// </summary>
    private Action<bool>? answer;
    private string product = "";

    public override string Path => StandInTemplates.PurchasePath;
    public override EViewType ViewType => EViewType.Other;
    public override int order => 20;

    public void Open(string productId, Action<bool> onAnswer)
    {
        // Both fields are set before the base Open, because OnShow reads the product.
        product = productId;
        answer = onAnswer;
        Open();
    }

    public override void Init()
    {
        ShellParts.OnClick(Find("Panel/Content/Buy"), () => Answer(true));
        ShellParts.OnClick(Find("Panel/Content/Cancel"), () => Answer(false));
    }

    private void Answer(bool bought)
    {
        // The callback is taken out and cleared first, so a second tap finds null and the purchase
        // is not answered twice. It runs after Close and may set a new answer by opening the sheet
        // again.
        var a = answer;
        answer = null;
        Close();
        a?.Invoke(bought);
    }

    public override void OnShow()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("standin_store_title");
        ShellParts.Label(r, "Panel/Content/Product").Text = product;
        ShellParts.Label(r, "Panel/Content/Body").Text = ConfigMgr.Instance.GetMessage("standin_store_free");
        ShellParts.Label(r, "Panel/Content/Buy/Text").Text = ConfigMgr.Instance.GetMessage("standin_buy");
        ShellParts.Label(r, "Panel/Content/Cancel/Text").Text = ConfigMgr.Instance.GetMessage("cancel");
    }

    public override void OnBack() => Answer(false);
    public override void OnClose() { }
    public override void OnDestroy() { }
}
