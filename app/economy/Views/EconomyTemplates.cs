/*
 * Maps the template paths of the reward, pack, shop, chest and withdrawal screens to the methods
 * that build them. Install passes the methods themselves, so registering creates no nodes, and a
 * screen's path must be registered before its template can be requested from these assets.
 */
using Tallory.Lottery;
using Tallory.Shop;
using Tallory.UI;
using Tallory.Withdraw;

namespace Tallory.Economy.Views;

/// <summary>Registers the economy's screen templates; the app does this once at start-up.</summary>
public static class EconomyTemplates
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(DoubleRewardTemplate.Path, DoubleRewardTemplate.Build);
        assets.RegisterTemplate(SimpleRewardTemplates.RewardPath, SimpleRewardTemplates.Reward);
        assets.RegisterTemplate(SimpleRewardTemplates.ClaimPath, SimpleRewardTemplates.Claim);
        assets.RegisterTemplate(PackDialogTemplate.Path, PackDialogTemplate.Build);
        assets.RegisterTemplate(RemoveAdsTemplate.Path, RemoveAdsTemplate.Build);
        assets.RegisterTemplate(ChestTemplate.Path, ChestTemplate.Build);
        assets.RegisterTemplate(ShopTemplate.Path, ShopTemplate.Build);
        assets.RegisterTemplate(StarterBannerTemplate.Path, StarterBannerTemplate.Build);
        assets.RegisterTemplate(WithdrawalTemplate.Path, WithdrawalTemplate.Build);
        assets.RegisterTemplate(WithdrawPanelTemplate.Path, WithdrawPanelTemplate.Build);
        // Here the dialog class supplies its own path and builder instead of a separate template
        // class.
        assets.RegisterTemplate(HowToWithdrawDialog.TemplatePath, HowToWithdrawDialog.Build);
    }
}
