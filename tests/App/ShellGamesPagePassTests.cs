/*
 * Checks two choices the client makes from outside input: which button the GAME page shows for the
 * server's switches, and which holiday style applies on a date. The first test writes its switches
 * into a folder before starting the client on it; the second needs just a headless runtime with a
 * fixed start time.
 */
using System.Text.Json.Nodes;
using Tallory.App.Tests.Economy;

namespace Tallory.App.Tests;

/// <summary>The GAME page's button row, chosen by the store and cash switches.</summary>
public sealed class ShellGamesPagePassTests
{
    private const string Func = "GamesPanel/Panel/Viewport/Content/func/";

    /// <summary>
    /// The store switch decides first: when it is on, the shop shows. With it off, cash picks the
    /// invitation, and with both off the remove-ads button remains.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "btn_shop")]
    [InlineData(0, 1, "btn_invite")]
    [InlineData(0, 0, "btn_removeAds")]
    public async Task One_of_shop_invitation_and_remove_ads_shows_by_the_switches(int store, int cash, string shown)
    {
        using var folder = new TempFolder().WithGroups(groups =>
        {
            groups["1159"] = new JsonArray(new JsonObject { ["shop_switch"] = store, ["ticketlimited"] = "3000" });
            groups["728"] = new JsonArray(new JsonObject { ["switch"] = cash });
        });
        await using var run = await ShellRun.StartAsync(folder.Path);
        run.InLobby().PastFirstStart();

        // The comparison works both ways, so the expected button must be visible and the other two
        // hidden.
        foreach (var button in new[] { "btn_shop", "btn_invite", "btn_removeAds" })
            Assert.True((button == shown) == run.H.Get(Func + button).ActiveInHierarchy, button);
        if (shown != "btn_removeAds") return;
        run.ScrollGamesToEnd().Tap(Func + "btn_removeAds").Seconds(0.2f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("remove_ads_toast"), UIMgr.GetView<Common.GameCore.Toast>().Message);
        Assert.Contains("Upload103Bridge bingo_entrance_click", run.Host.Analytics);
    }

    /// <summary>
    /// The first two cases are one second apart and pin the end of Halloween to the close of 7
    /// November.
    /// </summary>
    [Theory]
    [InlineData("2021-11-07T23:59:59", GalaStyle.Halloween)]
    [InlineData("2021-11-08T00:00:00", GalaStyle.None)]
    [InlineData("2021-12-20T00:00:00", GalaStyle.Christmas)]
    public void The_holiday_dress_is_decided_once_by_the_date_and_dresses_the_bingo_board(string now, GalaStyle style)
    {
        // The parsed text has no zone, so it is marked as UTC without shifting the hour; a local
        // conversion could move the boundary cases to another day.
        using var h = new Headless(startUtc: DateTime.SpecifyKind(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc));
        Assert.Equal(style != GalaStyle.None, GameModel.Instance.IsGalaStyle());
        Assert.Equal(style, GameModel.Instance.GalaStyle);
        var bingo = Velmora.Game.BingoControl.Instance.Model;
        Assert.Equal((style == GalaStyle.Halloween, style == GalaStyle.Christmas), (bingo.IsHalloween, bingo.IsChristmas));
    }
}
