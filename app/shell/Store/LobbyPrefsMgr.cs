/*
 * Gives the app's remembered values typed properties, each fixing a key and a default over
 * CommonPrefsMgr. Nothing is cached here: a getter reads the store and a setter writes to it. Keys
 * come in three scopes: plain ones shared by all players of the device, ones built by Mine for the
 * signed-in player, and ones that take a show id from the caller. Changing a key's text, or moving
 * it to another scope, makes values already stored unreachable.
 */
using System.Globalization;
using Common;

namespace Tallory.Store;

/// <summary>
/// Everything the app remembers between runs, as names, types and defaults over the encrypted store. Keys of one
/// player carry the signed-in player's show id; they are used only after sign-in. Some stored names are misspelt
/// and stay so, or existing installs would lose their values.
/// </summary>
public sealed class LobbyPrefsMgr
{
    /// <summary>The cap of a session play counter.</summary>
    public const int PlayCountCap = 2147483646;
    /// <summary>
    /// These numbers are compared with what is stored under _LocalLanguage, so changing one would
    /// misread existing values.
    /// </summary>
    public const int English = 10;
    public const int German = 15;
    public const int Japanese = 22;

    public static LobbyPrefsMgr Instance => Runtime.Current.Single(() => new LobbyPrefsMgr());

    private static CommonPrefsMgr Store => CommonPrefsMgr.Instance;

    /// <summary>
    /// Player 42 turns "_match_game_times_" into "_match_game_times_42". The id is read on each
    /// access, so the same property follows a change of player; without player info the access
    /// throws. The invariant culture keeps the key the same under every system language.
    /// </summary>
    private static string Mine(string key) =>
        key + GameModel.Instance.MainPlayerInfo!.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Raw access with the caller's key taken as it is; no player id is added here.
    /// </summary>
    public void SetLong(string key, long value) => Store.SetLong(key, value);
    public long GetLong(string key, long defaultValue) => Store.GetLong(key, defaultValue);
    public void SetInt(string key, int value) => Store.SetInt(key, value);
    public int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);
    public void SetBool(string key, bool value) => Store.SetBool(key, value);
    public bool GetBool(string key, bool defaultValue) => Store.GetBool(key, defaultValue);
    public void SetString(string key, string value) => Store.SetString(key, value);
    public string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);
    public void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);
    public void DeleteKey(string key) => Store.DeleteKey(key);
    public void CleanRecord() => Store.CleanRecord();
    public void SaveRecord() => Store.SaveRecord();

    // First run and retention.
    public bool FirstEnterGame { get => GetBool("first_enter_game", true); set => SetBool("first_enter_game", value); }
    /// <summary>
    /// 0 is what a device reads before a time was stored, so callers must treat it as none and not
    /// as a date.
    /// </summary>
    public long FirstEnterGameTime { get => GetLong("first_enter_game_time", 0); set => SetLong("first_enter_game_time", value); }
    public long LastEnterTime { get => GetLong("_last_enter_time", 0); set => SetLong("_last_enter_time", value); }
    public int DaysAfterFirstEnter { get => GetInt("_days_after_install", 0); set => SetInt("_days_after_install", value); }
    public int HoursAfterFirstEnter { get => GetInt("_hours_after_install", 0); set => SetInt("_hours_after_install", value); }
    /// <summary>
    /// Written by LobbyEntry from the gift card switch and read by LoadingView.Init, so a change
    /// shows on a later loading screen.
    /// </summary>
    public bool ShowLoaingRollTips { get => GetBool("_show_loaing_roll_tips", false); set => SetBool("_show_loaing_roll_tips", value); }
    public long OnlineTotalSeconds { get => GetLong("_online_total_seconds", 0); set => SetLong("_online_total_seconds", value); }

    /// <summary>
    /// Clock 3 gives "_last_execute_clock_3", one entry per clock and device.
    /// </summary>
    public static string LastExecuteClockKey(int clockId) =>
        "_last_execute_clock_" + clockId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The code "all_open_time" gives "_funnel_times_all_open_time"; a code never counted reads 0.
    /// </summary>
    public static string FunnelTimesKey(string code) => "_funnel_times_" + code;

    public int GetFunnelTimes(string code) => GetInt(FunnelTimesKey(code), 0);
    public void SetFunnelTimes(string code, int times) => SetInt(FunnelTimesKey(code), times);

    /// <summary>German or Japanese when the system speaks them, else English; a stored Korean reads English.</summary>
    public int LocalLanguage
    {
        get
        {
            // The system language is only the fallback for a missing entry; a stored choice wins
            // over it. A stored value outside the three, such as 23, comes back as English while
            // the entry itself stays untouched.
            var stored = GetInt("_LocalLanguage", GetDefaultLanguage());
            return stored is German or Japanese or English ? stored : English;
        }
    }

    /// <summary>
    /// Asks the host for the system language on each call and maps it to a code; whatever isn't
    /// German or Japanese becomes English.
    /// </summary>
    public int GetDefaultLanguage() => Common.AppFace.Instance.GetLanguage() switch
    {
        SystemLanguage.German => German,
        SystemLanguage.Japanese => Japanese,
        _ => English,
    };

    // Sign-in.
    public string LoginType { get => GetString("_login_type", "VISITOR"); set => SetString("_login_type", value); }
    public string OpenId { get => GetString("_open_id", ""); set => SetString("_open_id", value); }
    public int LoginTimes { get => GetInt("_login_times", 0); set => SetInt("_login_times", value); }
    public bool HasLoginToday { get => GetBool("_has_login_today", false); set => SetBool("_has_login_today", value); }

    // Lobby, match and guide, of the signed-in player unless global.
    public int MatchGameTimes { get => GetInt(Mine("_match_game_times_"), 0); set => SetInt(Mine("_match_game_times_"), value); }

    /// <summary>
    /// Unlike MatchGameTimes, assigning this also reports the new total through GameModel, even
    /// when the value is unchanged, so set it only for a real change.
    /// </summary>
    public int PlayAllGameTimes
    {
        get => GetInt(Mine("_play_all_game_times_"), 0);
        set
        {
            SetInt(Mine("_play_all_game_times_"), value);
            GameModel.Instance.UploadGameTimes(value);
        }
    }

    /// <summary>
    /// Game type 2 gives "_session_play_times_2_0". The ending is fixed and there is no player id,
    /// so the players of a device share the counter.
    /// </summary>
    public static string SessionPlayTimesKey(int gameType) =>
        "_session_play_times_" + gameType.ToString(CultureInfo.InvariantCulture) + "_0";

    public int GetSessionPlayTimes(int gameType) => GetInt(SessionPlayTimesKey(gameType), 0);

    /// <summary>
    /// Only the upper end is limited; a negative count would be stored as given.
    /// </summary>
    public void SetSessionPlayTimes(int gameType, int times) => SetInt(SessionPlayTimesKey(gameType), Math.Min(PlayCountCap, times));

    /// <summary>
    /// The cap is one below the largest int, so a counter at the cap adds up to 2147483647 without
    /// overflowing and is cut back to 2147483646.
    /// </summary>
    public void AddSessionPlayTimes(int gameType) => SetSessionPlayTimes(gameType, GetSessionPlayTimes(gameType) + 1);

    public bool HasHighTicketEventLock { get => GetBool("_has_high_ticket_event_lock", false); set => SetBool("_has_high_ticket_event_lock", value); }
    /// <summary>
    /// The key ends in an underscore like the per-player ones, but no id follows it: the flag
    /// belongs to the device.
    /// </summary>
    public bool HasFreeBingoLucky { get => GetBool("_has_free_bingo_lucky_", false); set => SetBool("_has_free_bingo_lucky_", value); }
    public int OpenBingoPropLuckyTimesToday { get => GetInt(Mine("_Open_Bingo_Prop_Lucky_Times_Today_"), 0); set => SetInt(Mine("_Open_Bingo_Prop_Lucky_Times_Today_"), value); }
    public int OpenSolitairePropLuckyTimesToday { get => GetInt(Mine("_Open_Solitaire_Prop_Lucky_Times_Today_"), 0); set => SetInt(Mine("_Open_Solitaire_Prop_Lucky_Times_Today_"), value); }
    /// <summary>
    /// Kept as an int, so reading it through GetBool would not match how it is written; only 1
    /// counts as true.
    /// </summary>
    public bool GuideNewUser { get => GetInt("_guide_new_user", 0) == 1; set => SetInt("_guide_new_user", value ? 1 : 0); }
    public bool ShowTipsMaskAlready { get => GetBool(Mine("_show_tips_mask_already_"), false); set => SetBool(Mine("_show_tips_mask_already_"), value); }
    public bool ShowHowToPlayAlready { get => GetBool(Mine("_show_how_to_play_already_"), false); set => SetBool(Mine("_show_how_to_play_already_"), value); }
    public int ShowWinSettlementTimes { get => GetInt(Mine("_show_win_settlement_times_"), 0); set => SetInt(Mine("_show_win_settlement_times_"), value); }
    public int ShowCommentTimes { get => GetInt(Mine("_show_comment_times_"), 0); set => SetInt(Mine("_show_comment_times_"), value); }
    public bool IsAlreadyComment { get => GetBool(Mine("_is_already_comment_"), false); set => SetBool(Mine("_is_already_comment_"), value); }
    /// <summary>
    /// True until someone stores false, so the caller must clear it after the first time.
    /// </summary>
    public bool FirstGetDiamondAB { get => GetBool(Mine("_first_get_diamond_ab_"), true); set => SetBool(Mine("_first_get_diamond_ab_"), value); }

    /// <summary>
    /// -1 means no season was recorded for this id, which keeps it apart from a season code of 0.
    /// The id comes from the caller, so this doesn't depend on a signed-in player.
    /// </summary>
    public int RankResultSeasonCache(long id) => GetInt(RankResultSeasonKey(id), -1);
    public int GetRankResultSeasonCache(long showId) => RankResultSeasonCache(showId);
    public void SetRankResultSeasonCache(long showId, int seasonCode) => SetInt(RankResultSeasonKey(showId), seasonCode);
    private static string RankResultSeasonKey(long id) => "_Rank_Result_Season_Cache_" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Kept but read by nothing: the RANK page has its own record of the how-to-win dialog.</summary>
    public bool ShowHowToWinAlready { get => GetBool(Mine("_show_how_to_win_already_"), false); set => SetBool(Mine("_show_how_to_win_already_"), value); }

    public bool GetHighTicketEventAlreadyPlayUnLockAnim(int gameType, int battleSession) =>
        GetBool(UnlockAnimKey(gameType, battleSession), false);
    public void SetHighTicketEventAlreadyPlayUnLockAnim(int gameType, int battleSession, bool isPlayed) =>
        SetBool(UnlockAnimKey(gameType, battleSession), isPlayed);
    /// <summary>
    /// Game type 2 in session 7 ends in "_2_7"; the separator keeps pairs such as (1, 12) and (11,
    /// 2) apart.
    /// </summary>
    private static string UnlockAnimKey(int gameType, int battleSession) => string.Format(CultureInfo.InvariantCulture,
        "_high_ticket_event_already_play_unlock_anim_{0}_{1}", gameType, battleSession);

    /// <summary>The first match's progress record of a player, as JSON.</summary>
    public string GetGuideSwitch(long showId) => GetString(GuideSwitchKey(showId), "");
    /// <summary>
    /// The text is stored as given, without a check that it is JSON; a player with no record reads
    /// an empty string.
    /// </summary>
    public void SetGuideSwitch(long showId, string json) => SetString(GuideSwitchKey(showId), json);
    private static string GuideSwitchKey(long showId) => "_guide_switch_" + showId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Match results pushed while they could not be shown, oldest first; unreadable text reads as none.</summary>
    public NetLayer.Tallory.GameMessageResult[] GetGameResultListCache(long showId)
    {
        try
        {
            // Two cases give an empty list without an exception: a missing entry, read as "[]",
            // and the JSON literal null, which parses to a null node.
            var node = System.Text.Json.Nodes.JsonNode.Parse(GetString(GameResultKey(showId), "[]"));
            return node is null ? [] : NetLayer.NetJson.Read<NetLayer.Tallory.GameMessageResult[]>(node);
        }
        catch (System.Text.Json.JsonException)
        {
            // The unreadable text stays in the store until the next set or clear. Only JSON errors
            // are caught; other exceptions reach the caller.
            return [];
        }
    }

    /// <summary>
    /// Replaces the whole list. To add a result, read the list, append at the end to keep the
    /// oldest first, and store it again.
    /// </summary>
    public void SetGameResultListCache(long showId, NetLayer.Tallory.GameMessageResult[] results) =>
        SetString(GameResultKey(showId), NetLayer.NetJson.Write(results));
    /// <summary>
    /// Writes an empty list instead of deleting the key; both read back as no results.
    /// </summary>
    public void ClearGameResultListCache(long showId) => SetString(GameResultKey(showId), "[]");
    private static string GameResultKey(long showId) => "_game_result_list_cache_" + showId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Starts false, whereas FirstEnterGame, FirstGetDiamondAB and FirstGetRaffleTicket start true,
    /// so don't assume one meaning for the First flags.
    /// </summary>
    public bool FirstWithdraw { get => GetBool("_first_withdraw", false); set => SetBool("_first_withdraw", value); }
    public int CurrentRaffleId { get => GetInt(Mine("_current_raffle_id_"), 0); set => SetInt(Mine("_current_raffle_id_"), value); }

    // Economy flags the shell reads or resets.
    /// <summary>Stored as an int; only 1 means owned.</summary>
    public bool HasRemoveAd { get => GetInt("_has_remove_ad", 0) == 1; set => SetInt("_has_remove_ad", value ? 1 : 0); }
    /// <summary>
    /// Uses -1 for a time never stored, where FirstEnterGameTime uses 0.
    /// </summary>
    public long FirstEnterShopTime { get => GetLong("first_enter_shop_time", -1); set => SetLong("first_enter_shop_time", value); }
    /// <summary>
    /// Reads 1 before anything is stored, not 0 as most counters here do.
    /// </summary>
    public int StarterPackDaily { get => GetInt("_starter_pack_Prop_daily", 1); set => SetInt("_starter_pack_Prop_daily", value); }
    /// <summary>The match road's name for <see cref="StarterPackDaily"/>.</summary>
    public int StarterPackPropDaily { get => StarterPackDaily; set => StarterPackDaily = value; }
    public bool HasStarterPack { get => GetBool("_has_starter_pack", false); set => SetBool("_has_starter_pack", value); }
    /// <summary>
    /// Separate from HasStarterPack under a key of its own; setting one leaves the other as it was.
    /// </summary>
    public bool HasBuyStartPack { get => GetBool("_has_buy_starter_pack", false); set => SetBool("_has_buy_starter_pack", value); }
    public bool ShowHowToWithdrawAlready { get => GetBool(Mine("_show_how_to_withdraw_already_"), false); set => SetBool(Mine("_show_how_to_withdraw_already_"), value); }
    public bool FirstGetRaffleTicket { get => GetBool(Mine("_first_get_raffle_ticket_"), true); set => SetBool(Mine("_first_get_raffle_ticket_"), value); }
    public bool GetHasBuyLimitPack(long showId) => GetBool(Of("_has_buy_limit_pack_", showId), false);
    public void SetHasBuyLimitPack(long showId, bool bought) => SetBool(Of("_has_buy_limit_pack_", showId), bought);
    /// <summary>
    /// -1 means no time was stored for this player.
    /// </summary>
    public long GetLimitEnterTime(long showId) => GetLong(Of("_limit_enter_time_", showId), -1);
    public void SetLimitEnterTime(long showId, long time) => SetLong(Of("_limit_enter_time_", showId), time);
    public int GetFreeTicketsClaimTimesToday(long showId) => GetInt(Of("_free_tickets_claim_times_today_", showId), 0);
    public void SetFreeTicketsClaimTimesToday(long showId, int times) => SetInt(Of("_free_tickets_claim_times_today_", showId), times);
    /// <summary>
    /// Builds the same form of key as Mine but for a given player, so it also works without a
    /// signed-in one.
    /// </summary>
    private static string Of(string key, long showId) => key + showId.ToString(CultureInfo.InvariantCulture);
    public bool TaskRewardNotify { get => GetBool("_task_reward_notify_", false); set => SetBool("_task_reward_notify_", value); }
    /// <summary>
    /// Nothing in this class watches the date: the count runs on until a caller sets it back for a
    /// new day.
    /// </summary>
    public int FreeBetTimesToday { get => GetInt(Mine("_free_bet_times_today_"), 0); set => SetInt(Mine("_free_bet_times_today_"), value); }
    /// <summary>Milliseconds since the epoch of the last plain free-ticket claim, read and written without a zone.</summary>
    public long FreeTicketsCliamLastTime { get => GetLong("_free_tickets_cliam_last_time", 0); set => SetLong("_free_tickets_cliam_last_time", value); }
    /// <summary>
    /// For the signed-in player this is the very entry that GetFreeTicketsClaimTimesToday reads:
    /// both build "_free_tickets_claim_times_today_42" for id 42. A write through either shows in
    /// the other. The last claim's time, by contrast, is kept once per device.
    /// </summary>
    public int FreeTicketsClaimTimesToday { get => GetInt(Mine("_free_tickets_claim_times_today_"), 0); set => SetInt(Mine("_free_tickets_claim_times_today_"), value); }
    /// <summary>
    /// This text and ActiveBoxInfo carry no player id, so a second player on the device reads what
    /// the first one left.
    /// </summary>
    public string TodayTaskInfo { get => GetString("_today_task_info", ""); set => SetString("_today_task_info", value); }
    public string ActiveBoxInfo { get => GetString("_active_box_info", ""); set => SetString("_active_box_info", value); }
}
