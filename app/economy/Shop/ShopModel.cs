/*
 * Answers what a shop row costs and whether the starter or limited pack is on offer now. LoadPrice
 * asks the host about the rows and keeps amounts and currencies in two maps, which GetPrice and
 * GetCurrencyCode read; a row without an entry falls back to its own price and an empty code. The
 * offer windows keep no state here: each answer is worked out from the flags and start ticks in
 * ShopPrefs and the app clock. The limited pack waits until the starter pack is no longer on
 * offer.
 */
using System.Text.Json;
using Tallory.Data;
using Tallory.Economy.Seams;

namespace Tallory.Shop;

/// <summary>The shop's prices from the store, and the windows in which the starter and limited packs are offered.</summary>
public sealed class ShopModel : BaseModel<ShopModel>
{
    /// <summary>
    /// Window lengths in hours, counted from the stored start: 48 for the starter pack and 24 for
    /// the limited pack.
    /// </summary>
    public const double enter_flag = 48.0;
    public const double limit_enter_flag = 24.0;
    private const double MicrosPerUnit = 1e6;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public Dictionary<string, double>? priceMap;
    public Dictionary<string, string> currencyMap = [];

    public int PopupCount { get; set; }

    private static DateTime Now => TimeMgr.Instance.NowTime;

    public void LoadPrice(ShopCfg[] goodList) => priceMap = GetPriceMap(goodList);

    public Dictionary<string, double> GetPriceMap(ShopCfg[] goodList)
    {
        var prices = new Dictionary<string, double>();
        currencyMap = [];
        var products = goodList.Where(r => r.item_type != ShopCfg.SubscriptionKind).Select(r => r.gpId).ToArray();
        var subscriptions = goodList.Where(r => r.item_type == ShopCfg.SubscriptionKind).Select(r => r.gpId)
            .ToArray();
        Dictionary<string, ProductInfo>? byId = null;
        try
        {
            var details = ShellLinks.Instance.ProductDetails.Get;
            var entries = Parse(details(string.Join("#", products), false)).ToList();
            if (subscriptions.Length > 0) entries.AddRange(Parse(details(string.Join("#", subscriptions), true)));
            // Set only after both answers parse, so one bad answer puts every row on its list
            // price. A repeated product id throws ArgumentException here and has the same effect.
            byId = entries.ToDictionary(e => e.productId ?? "");
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Log.Info($"Store prices unreadable, list prices used: {e.Message}");
        }
        foreach (var row in goodList)
        {
            if (byId is not null && byId.TryGetValue(row.gpId, out var info))
            {
                // 4990000 micros become 4.99. A row the store left out keeps its list price and
                // gets no currency entry.
                prices[row.gpId] = info.price_amount_micros / MicrosPerUnit;
                currencyMap[row.gpId] = info.price_currency_code ?? "";
            }
            else prices[row.gpId] = row.price;
        }
        if (byId is null) currencyMap = [];
        return prices;
    }

    private static ProductInfo[] Parse(string text) =>
        string.IsNullOrEmpty(text) ? throw new JsonException("no answer")
            : JsonSerializer.Deserialize<ProductInfo[]>(text, Fields) ?? throw new JsonException("null");

    public double GetPrice(ShopCfg cfg) => priceMap is not null && priceMap.TryGetValue(cfg.gpId, out var p) ? p : cfg.price;

    public string GetCurrencyCode(ShopCfg cfg) => currencyMap.TryGetValue(cfg.gpId, out var c) ? c : "";

    public string GetId(ShopCfg cfg) => cfg.gpId;

    public bool ServerHasStarterPack
    {
        get => ShopPrefs.HasStarterPack;
        // Setting true starts a new offer even when true was stored before: it forgets the
        // purchase and the old start. Setting false leaves both alone.
        set
        {
            ShopPrefs.HasStarterPack = value;
            if (!value) return;
            ShopPrefs.HasBuyStartPack = false;
            ShopPrefs.FirstEnterShopTime = ShopPrefs.Unset;
        }
    }

    /// <summary>
    /// An unset start counts as on offer here, because the 48 hours have not begun; HasPassTime
    /// alone would call it over.
    /// </summary>
    public bool HasStarterPack => ServerHasStarterPack && !ShopPrefs.HasBuyStartPack
        && (ShopPrefs.FirstEnterShopTime == ShopPrefs.Unset || !HasPassTime());

    public void RefreshEnterTime()
    {
        if (ServerHasStarterPack && ShopPrefs.FirstEnterShopTime == ShopPrefs.Unset)
            ShopPrefs.FirstEnterShopTime = Now.Ticks;
    }

    public bool HasPassTime() => Now >= End(ShopPrefs.FirstEnterShopTime, enter_flag);

    public float GetStarterRemainingTime() => Remaining(ShopPrefs.FirstEnterShopTime, enter_flag);

    /// <summary>
    /// Unlike HasStarterPack, this is false while the start is unset, since End then gives
    /// DateTime.MinValue: a countdown needs a running window.
    /// </summary>
    public bool CheckStartPack(out float time)
    {
        time = 0;
        if (!ServerHasStarterPack || ShopPrefs.HasBuyStartPack
            || Now >= End(ShopPrefs.FirstEnterShopTime, enter_flag)) return false;
        time = GetStarterRemainingTime();
        return true;
    }

    public bool HasLimitPack => GetHasLimitPack(false);
    public bool CheckLimitPack => GetHasLimitPack(true);

    /// <summary>
    /// While its window has not begun, an unbought limited pack may pop up (true) but is not listed
    /// in the shop (false). Once begun, the clock decides for both.
    /// </summary>
    public bool GetHasLimitPack(bool popup)
    {
        if (HasStarterPack || ShopPrefs.GetHasBuyLimitPack()) return false;
        if (ShopPrefs.GetLimitEnterTime() == ShopPrefs.Unset) return popup;
        return !HasLimitPassTime();
    }

    /// <summary>
    /// Only the first call starts the window; later ones leave the stored start alone, so they
    /// cannot extend it.
    /// </summary>
    public void RefreshLimitEnterTime()
    {
        if (ShopPrefs.GetLimitEnterTime() == ShopPrefs.Unset) ShopPrefs.SetLimitEnterTime(Now.Ticks);
    }

    public bool HasLimitPassTime() => Now >= End(ShopPrefs.GetLimitEnterTime(), limit_enter_flag);

    public float GetLimitRemainingTime() => Remaining(ShopPrefs.GetLimitEnterTime(), limit_enter_flag);

    public string GetShopItemId()
    {
        var starter = CheckStartPack(out _);
        var limited = HasLimitPack;
        return string.Join("#", ShopCfg.All.Where(r => r.item_type switch
        {
            ShopCfg.SubscriptionKind => false,
            ShopCfg.StarterKind => starter,
            ShopCfg.LimitedKind => limited,
            _ => true,
        }).Select(r => r.gpId));
    }

    /// <summary>An unset start lies long past, so its window is over.</summary>
    private static DateTime End(long startTicks, double hours) =>
        startTicks == ShopPrefs.Unset ? DateTime.MinValue : new DateTime(startTicks).AddHours(hours);

    /// <summary>
    /// Goes below zero once the window is over; ShopView raises such a value to 0.
    /// </summary>
    private static float Remaining(long startTicks, double hours) =>
        startTicks == ShopPrefs.Unset ? 0 : (float)(End(startTicks, hours) - Now).TotalSeconds;
}
