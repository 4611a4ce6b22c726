/*
 * Keeps the shop's flags and start times in CommonPrefsMgr and looks them up on each access. The
 * limited pack's two keys end in the current player's ShowId, so its state changes with the
 * player, while the starter pack and no-ads keys carry no player id.
 */
using Tallory.Economy.Seams;

namespace Tallory.Shop;

/// <summary>The shop's stored flags and offer start times; a time is kept as ticks of the app clock, −1 for unset.</summary>
public static class ShopPrefs
{
    /// <summary>
    /// Also the default of both time getters, so a key never written and one reset to this value
    /// read alike.
    /// </summary>
    public const long Unset = -1;

    private static CommonPrefsMgr Prefs => CommonPrefsMgr.Instance;
    private static long ShowId => ShellLinks.Instance.CurrentPlayer.Get().ShowId;

    public static bool HasStarterPack
    {
        get => Prefs.GetBool("_has_starter_pack", false);
        set => Prefs.SetBool("_has_starter_pack", value);
    }

    public static bool HasBuyStartPack
    {
        get => Prefs.GetBool("_has_buy_starter_pack", false);
        set => Prefs.SetBool("_has_buy_starter_pack", value);
    }

    public static long FirstEnterShopTime
    {
        get => Prefs.GetLong("first_enter_shop_time", Unset);
        set => Prefs.SetLong("first_enter_shop_time", value);
    }

    public static bool HasRemoveAd
    {
        // Only a stored 1 reads as true; a missing key means the adverts were not removed.
        get => Prefs.GetInt("_has_remove_ad", 0) == 1;
        set => Prefs.SetInt("_has_remove_ad", value ? 1 : 0);
    }

    public static bool GetHasBuyLimitPack() => Prefs.GetBool($"_has_buy_limit_pack_{ShowId}", false);
    public static void SetHasBuyLimitPack(bool value) => Prefs.SetBool($"_has_buy_limit_pack_{ShowId}", value);
    public static long GetLimitEnterTime() => Prefs.GetLong($"_limit_enter_time_{ShowId}", Unset);
    public static void SetLimitEnterTime(long ticks) => Prefs.SetLong($"_limit_enter_time_{ShowId}", ticks);
}
