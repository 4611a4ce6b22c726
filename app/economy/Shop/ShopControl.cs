using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.Lottery;

namespace Tallory.Shop;

/// <summary>The offer pop-ups, the entry-fee check before a match, and the crediting of paid purchases.</summary>
public sealed class ShopControl : BaseControl<ShopControl>
{
    public const int popup_limit = 1;
    public const int TicketCost = 1;

    /// <summary>The authorization-failed dialog's kind for tickets that could not be added.</summary>
    public const int TicketAdd = 1;

    public const int NothingOpened = 0;
    public const int StarterOpened = 1;
    public const int LimitedOpened = 2;

    public bool m_onlyOnce;
    public Promise<bool>? m_promise;

    protected override void Init() { }

    public bool OnlyOnce
    {
        get => m_onlyOnce;
        set => m_onlyOnce = value;
    }

    public Promise<bool>? PopupPromise => m_promise;

    private static ShellLinks Links => ShellLinks.Instance;
    private static ShopModel Model => ShopModel.Instance;

    /// <summary>Opens the starter or the limited offer when one may pop up; says which opened.</summary>
    public int TryOpenStarterOrLimit(Promise<int> promise, bool passive)
    {
        var (on, ticketLimit) = Links.StoreSwitch.Get();
        if (!on || !Links.GuideFinished.Get()) return NothingOpened;
        if (passive && Links.CurrentPlayer.Get().TicketCount >= ticketLimit) return NothingOpened;
        if (Model.PopupCount >= popup_limit) return NothingOpened;
        if (!Model.HasStarterPack)
        {
            if (!Model.GetHasLimitPack(true)) return NothingOpened;
            UIMgr.GetView<LimitPackDialog>().Open(promise);
            return LimitedOpened;
        }
        var starter = UIMgr.GetView<StarterPackDialog>();
        starter.SetPromise(promise);
        if (UIMgr.GetState<StarterPackDialog>() != EViewState.Open) starter.Open();
        return StarterOpened;
    }

    public void TryPopupStarterOrLimit()
    {
        var promise = new Promise<int>();
        promise.Then(r =>
        {
            if (r == 0) Links.OpenOutOfFunds.Get();
        });
        var opened = TryOpenStarterOrLimit(promise, passive: true);
        if (OnlyOnce)
        {
            m_promise = Promise<bool>.Resolved(opened == StarterOpened);
            if (opened == LimitedOpened) Model.PopupCount++;
        }
        else if (opened > NothingOpened) Model.PopupCount++;
    }

    public bool CheckEntryCost(NetLayer.Tallory.Game game, int count, Action? onClose)
    {
        if (count == 0 && game.costType == TicketCost && game.cost > Links.CurrentPlayer.Get().TicketCount)
        {
            var promise = new Promise<int>();
            promise.Then(r =>
            {
                onClose?.Invoke();
                if (r == 0) TryOpenOutOfFunds();
            });
            if (TryOpenStarterOrLimit(promise, passive: false) > NothingOpened)
            {
                Model.PopupCount++;
                return false;
            }
        }
        return Links.CheckEntryGame.Get(game);
    }

    public void TryOpenOutOfFunds()
    {
        var tickets = Links.CurrentPlayer.Get().TicketCount;
        LotteryControl.Instance.RequestActivity(usable =>
        {
            if (usable && tickets < LotteryControl.Instance.Threshold) Links.OpenOutOfFunds.Get();
        }, false);
    }

    /// <summary>
    /// Credits a paid purchase. On failure the retry dialog opens; either of its buttons tries once more with the
    /// same draw, and "continue" keeps the dialog coming back until the goods are credited.
    /// </summary>
    public void AddGoodReward(ShopCfg cfg, Action? okAction, bool ShowReward, bool indicator)
    {
        var grant = new ShopGrant(cfg, ShowReward, indicator);
        Action<bool, int>? callback = null;
        if (ShowReward || indicator) callback = Done;
        LotteryControl.Instance.ClaimShopGrant(grant, callback, repeat: false);

        void Done(bool ok, int code)
        {
            if (ok)
            {
                if (cfg.item_type == ShopCfg.LimitedKind) ShopPrefs.SetHasBuyLimitPack(true);
                if (cfg.item_type == ShopCfg.StarterKind) ShopPrefs.HasBuyStartPack = true;
                okAction?.Invoke();
                return;
            }
            Links.OpenAuthorizationDialog.Get(TicketAdd, button =>
                LotteryControl.Instance.ClaimShopGrant(grant, button == 1 ? Done : null, repeat: code == 0));
        }
    }

    /// <summary>Purchases the host reports as paid but not credited: each is credited silently, no flag set.</summary>
    public void OnPayReset(string productIds)
    {
        foreach (var id in productIds.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            var row = ShopCfg.All.FirstOrDefault(r => r.gpId == id);
            if (row is not null && row.item_type != ShopCfg.SubscriptionKind) AddGoodReward(row, null, false, false);
        }
    }

    /// <summary>The shared pay step of every pack view: pay, then credit and report; a refusal shows a toast.</summary>
    public static void Buy(ShopCfg cfg, string entrance, Action? okAction) =>
        Pay(cfg, entrance, () => Instance.AddGoodReward(cfg, okAction, true, true));

    /// <summary>Pays for a row through the host; a paid reply runs <paramref name="credit"/> and reports the buy.</summary>
    public static void Pay(ShopCfg cfg, string entrance, Action credit)
    {
        Links.Pay.Get(cfg.gpId, entrance, false, reply =>
        {
            if (!int.TryParse(reply, out var n) || n <= 0)
            {
                EconomyToast.Show("shop_purchase_failed");
                return;
            }
            credit();
            Links.UploadSensor.Get("item_buy", $$"""{"item": "{{cfg.gpId}}"}""");
        });
    }
}
