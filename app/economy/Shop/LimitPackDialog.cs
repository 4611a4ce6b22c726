/*
 * Supplies PackOfferDialog with the limited pack's values; BeforeShow refreshes the window's start
 * before the base reads RemainingTime, and Open stores the promise that closing or buying
 * resolves.
 */
using Tallory.Data;

namespace Tallory.Shop;

/// <summary>The limited pack offer; its 24 hours start at its first showing.</summary>
public sealed class LimitPackDialog : PackOfferDialog
{
    protected override int Kind => ShopCfg.LimitedKind;
    protected override string TitleKey => "special_large_pack";
    protected override string Entrance => "limitedpopup";
    protected override float RemainingTime() => ShopModel.Instance.GetLimitRemainingTime();
    protected override void BeforeShow() => ShopModel.Instance.RefreshLimitEnterTime();

    public void Open(Promise<int>? promise)
    {
        m_promise = promise;
        Open();
    }
}
