/*
 * Drives the lobby through its tabs, settings and stored preferences. Every test starts a ShellRun
 * and signs in with InLobby; the two that tap also call PastFirstStart, because the welcome and
 * the guided match would otherwise stand over the buttons. Taps go by node path, while results are
 * read from the views, GameModel and LobbyPrefsMgr, which are shared singletons. What must outlast
 * a run is checked after Restart.
 */
using Tallory.Settings;
using Tallory.Store;
using static MainViewPage;

namespace Tallory.App.Tests;

/// <summary>The lobby as a player taps through it.</summary>
public sealed class LobbyTests
{
    [Fact]
    public async Task Tabs_switch_pages_and_a_tile_picks_its_game_for_the_battle_page()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        var lobby = UIMgr.GetView<MainView>();
        Assert.NotNull(global::EngineExtension.UITopBar.Current?.Ticket);

        run.Tap("MainView/Panel/Bottom/toggles/toggle5");
        Assert.Equal(PageType.FIGHT, lobby.Current);
        // Leaving a page hides its root. The page object itself stays, as the Same check further
        // down proves.
        Assert.False(lobby.GetViewPage(PageType.GAME)!.Root!.ActiveSelf);
        run.Tap("MainView/Panel/Bottom/toggles/toggle1").ClosePopups();
        Assert.Equal(PageType.GAME, lobby.Current);
        var games = lobby.GetViewPage(PageType.GAME);

        // The item's number is the game type: item3 selects type 3, and the same tap moves the
        // lobby to the battle page.
        run.Tap("GamesPanel/Panel/Viewport/Content/items/item3/icon");
        Assert.Equal(3, GameModel.Instance.SelectedGameType);
        Assert.Equal(PageType.BATTLE, lobby.Current);
        run.ClosePopups().Tap("MainView/Panel/Bottom/toggles/toggle1");
        Assert.Same(games, lobby.GetViewPage(PageType.GAME));
        Assert.True(run.H.Get("MainView/Panel/Bottom/toggles/toggle1/Background/Checkmark").ActiveSelf);
        Assert.False(run.H.Get("MainView/Panel/Bottom/toggles/toggle2/Background/Checkmark").ActiveSelf);
    }

    [Fact]
    public async Task The_settings_switches_are_kept_and_a_guest_is_offered_binding_not_sign_out()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Tap("MainView/Panel/Top/btn_setting").Until(() => run.IsOpen<SettingDialog>(), "the settings").Seconds(0.5f);

        Assert.True(run.H.Get("SettingDialog/Panel/Content/LinkAccount").ActiveSelf);
        Assert.False(run.H.Get("SettingDialog/Panel/Content/SignOut").ActiveSelf);
        // Two taps turn three flags off, because sound and music share the one Sound switch.
        run.Tap("SettingDialog/Panel/Content/Sound/Toggle").Tap("SettingDialog/Panel/Content/Vibrate/Toggle");
        Assert.False(Common.GameCore.AudioMgr.Instance.SoundOn);
        Assert.False(Common.GameCore.AudioMgr.Instance.MusicOn);
        Assert.False(Common.GameCore.AudioMgr.Instance.VibrationOn);
        run.Tap("SettingDialog/Panel/Content/TermsOfUse");
        // The whole list is compared, so a second opened page would fail here as well as a wrong
        // address.
        Assert.Equal([run.Servers.TermsAddress.AbsoluteUri], run.H.Browser.Opened);

        run.Tap("SettingDialog/Panel/Content/Profile").Until(() => UIMgr.GetView<ProfileView>().InfoShown, "the profile");
        Assert.False(run.IsOpen<SettingDialog>());
        Assert.Equal(GameModel.Instance.MainPlayerInfo!.Id, UIMgr.GetView<ProfileView>().ShowId);

        // A fresh start must read the switch from storage, since nothing in memory should carry it
        // over.
        await using var second = run.Restart();
        second.InLobby();
        Assert.False(Common.GameCore.AudioMgr.Instance.SoundOn);
    }

    [Fact]
    public async Task Preferences_read_their_defaults_and_keep_each_player_apart()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        var prefs = LobbyPrefsMgr.Instance;
        var me = GameModel.Instance.MainPlayerInfo!;

        Assert.False(prefs.FirstEnterGame);
        Assert.Equal(1, prefs.StarterPackPropDaily);
        // A new player's starter window starts at the first visit to the lobby.
        Assert.NotEqual(-1, prefs.FirstEnterShopTime);
        // For these entries -1 means that nothing has been stored yet for the player.
        Assert.Equal(-1, prefs.RankResultSeasonCache(me.Id));
        Assert.Equal(-1, prefs.GetLimitEnterTime(me.Id));
        Assert.True(prefs.FirstGetRaffleTicket);
        // The shop keeps its flags under the same stored names.
        Tallory.Shop.ShopPrefs.SetHasBuyLimitPack(true);
        Assert.True(prefs.GetHasBuyLimitPack(me.Id));
        // A stored 2 does not count as bought, so the flag is not simply "anything but zero".
        prefs.SetInt("_has_remove_ad", 2);
        Assert.False(prefs.HasRemoveAd);
        // The counter starts at its cap, so one more play must leave it there and not push it
        // past.
        prefs.SetInt(LobbyPrefsMgr.SessionPlayTimesKey(0), LobbyPrefsMgr.PlayCountCap);
        prefs.AddSessionPlayTimes(0);
        Assert.Equal(LobbyPrefsMgr.PlayCountCap, prefs.GetSessionPlayTimes(0));

        Assert.Empty(prefs.GetGameResultListCache(me.Id));
        prefs.SetGameResultListCache(me.Id, [new NetLayer.Tallory.GameMessageResult { recordId = 9 }]);
        Assert.Equal(9, Assert.Single(prefs.GetGameResultListCache(me.Id)).recordId);
        // The raw text goes under the key the list is read from, to show that unreadable JSON
        // gives an empty list and not an exception.
        prefs.SetString("_game_result_list_cache_" + me.Id, "not json");
        Assert.Empty(prefs.GetGameResultListCache(me.Id));

        prefs.MatchGameTimes = 5;
        prefs.HasFreeBingoLucky = true;
        // Swapping in a player with the next id shows which values are kept for each player:
        // MatchGameTimes falls back to 0, while HasFreeBingoLucky belongs to the device and stays
        // true.
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new NetLayer.Tallory.GameUserInfo { showId = me.Id + 1 }, false);
        Assert.Equal(0, prefs.MatchGameTimes);
        Assert.True(prefs.HasFreeBingoLucky);
    }
}
