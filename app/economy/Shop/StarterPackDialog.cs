using Tallory.Data;

namespace Tallory.Shop;

/// <summary>The starter pack offer, for 48 hours from a new player's first visit to the lobby.</summary>
public sealed class StarterPackDialog : PackOfferDialog
{
    protected override int Kind => ShopCfg.StarterKind;
    protected override string TitleKey => "starter_offer";
    protected override string Entrance => "starterpopup";
    protected override float RemainingTime() => ShopModel.Instance.GetStarterRemainingTime();

    public void SetPromise(Promise<int>? promise) => m_promise = promise;
}
