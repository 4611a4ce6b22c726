/*
 * Offers the removal of adverts for one ShopCfg row, bought through the host's pay link. Init
 * looks up the nodes and the row, OnLanguage fills the fixed texts, and OnShow writes the price
 * that ShopModel holds. OnClickPay and OnRestored each act on a string reply from the host; a good
 * one sets ShopPrefs.HasRemoveAd, which ShopView reads before it opens this dialog. Only a
 * purchase asks LotteryControl for the bonus tickets.
 */
using System.Globalization;
using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Lottery;

namespace Tallory.UI;

/// <summary>Sells the removal of adverts. The flag is kept on the device at once; the bonus comes from its activity.</summary>
public sealed class RemoveAdsDialog : Dialog
{
    /// <summary>
    /// Shown in the tips as "2,000"; RewardRemoveAdTicket is called without an amount, so check
    /// what it credits before changing this.
    /// </summary>
    public const int BonusTickets = 2000;

    public ShopCfg? mCfg;
    public Label? m_priceText;
    public NewLinkText? mRestore;
    public string m_entrance = "";

    public override string Path => Shop.RemoveAdsTemplate.Path;

    public void Open(string entrance)
    {
        m_entrance = entrance;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/btn_close")!.onClick = _ => Close();
        Find<UIButton>("Panel/btn_pay")!.onClick = _ => OnClickPay();
        mRestore = Find<NewLinkText>("Panel/restore");
        // Restoring is not offered from here; the store restores on its own. The link's handler stays wired.
        mRestore!.Node.SetActive(false);
        m_priceText = Find<Label>("Panel/btn_pay/Text");
        mCfg = ConfigMgr.Instance.GetConfigByTable<ShopCfg>(nameof(ShopCfg), 0);
    }

    public override void OnLanguage()
    {
        EconomyPieces.SetText(this, "Panel/title_img/title", EconomyPieces.Msg("remove_ads_title"));
        EconomyPieces.SetText(this, "Panel/restore", EconomyPieces.Msg("remove_ads_restore"));
        EconomyPieces.SetText(this, "Panel/Text", ConfigMgr.Instance.GetMessageFormat("remove_ads_tips",
            BonusTickets.ToString("N0", CultureInfo.InvariantCulture)));
    }

    public override void OnShow()
    {
        // Paired with the removal in OnClose, so that showing the dialog again does not stack
        // handlers.
        mRestore!.onHrefClick.AddListener(OnHrefClick);
        if (mCfg is null) return;
        var model = Shop.ShopModel.Instance;
        var code = model.GetCurrencyCode(mCfg);
        var price = model.GetPrice(mCfg);
        // A price of 4.99 reads "$4.99 USD" with no currency code and "4.99 EUR" with the code
        // EUR.
        m_priceText!.Text = code.Length == 0
            ? string.Format(CultureInfo.InvariantCulture, "${0:F2} USD", price)
            : string.Format(CultureInfo.InvariantCulture, "{0:F2} {1}", price, code);
    }

    public void OnClickPay()
    {
        if (mCfg is null) return;
        var links = ShellLinks.Instance;
        links.Upload.Get("bingo_noads_buy", "", "");
        links.Pay.Get(mCfg.gpId, m_entrance, false, reply =>
        {
            // Only a whole number above zero counts as paid: "1" passes, while "0", "-1" and an
            // empty reply fail and leave the dialog open.
            var paid = int.TryParse(reply, out var n) && n > 0;
            if (paid)
            {
                Shop.ShopPrefs.HasRemoveAd = true;
                EconomyToast.Show("noads_purchase_success");
                LotteryControl.Instance.RewardRemoveAdTicket();
                links.UploadSensor.Get("item_buy", $$"""{"item": "{{mCfg.gpId}}"}""");
                Close();
            }
            else EconomyToast.Show("noads_purchase_failed");
            links.Upload.Get("bingo_noads_status", paid ? "success" : "failure", "");
        });
    }

    /// <summary>Only the link named 1 asks the host to restore the store's purchases.</summary>
    public void OnHrefClick(string hrefName)
    {
        if (int.TryParse(hrefName, out var n) && n == 1) ShellLinks.Instance.RestoreAll.Get(OnRestored);
    }

    /// <summary>The restore link's reply: "" nothing, "-1" failed, else the "#"-joined product ids restored.</summary>
    public void OnRestored(string reply)
    {
        if (reply.Length == 0)
        {
            EconomyToast.Show("shop_restore_null_toast");
            return;
        }
        // Tested before the split, as "-1" would otherwise be taken for a product id and end in
        // the success toast.
        if (reply == "-1")
        {
            EconomyToast.Show("shop_restore_failed_toast");
            return;
        }
        // One matching id is enough and case is ignored, so "coins#my.RemoveAds" sets the flag.
        if (reply.Split('#').Any(id => id.Contains("removeads", StringComparison.OrdinalIgnoreCase)))
            Shop.ShopPrefs.HasRemoveAd = true;
        EconomyToast.Show("shop_restore_success_toast");
        Close();
    }

    public override void OnClose() => mRestore?.onHrefClick.RemoveListener(OnHrefClick);
    public override void OnDestroy() { }
}
