using System.Text.Json;
using Velmora.Game;
using Velmora.Game.Bingo;
using Velmora.UI;

namespace Velmora.Tests;

public sealed class PlayScreenTests
{
    private static readonly int[] FirstRow = [14, 25, 41, 60, 66];

    private static string Json(object value) => JsonSerializer.Serialize(value);

    [Fact]
    public void A_one_card_game_is_played_to_submission_and_a_second_game_follows_with_two_cards()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);

        player.Start(BoardType.Unique, [.. FirstRow, 71, 9]);
        for (int call = 1; call <= 5; call++) player.DaubCall(call);
        Assert.Equal(5 * 150, player.Shown);
        Assert.Equal("{\"defultDubsScore\":100,\"timeScore\":50}", Json(BingoPlayer.Model.Operations[0].Map["scoring"]));

        player.Daub(23);
        Assert.Equal(5 * 150 - 25, player.Shown);
        player.Claim();
        Assert.Equal(5 * 150 - 25 + 1000, player.Shown);
        Assert.Equal("1,725", h.Get(BingoPlayer.Screen + "/Top/bg_score/lb_score").GetComponent<Label>()!.Text);

        player.FinishAndSubmit();
        var (score, ops, ad, tab) = Assert.Single(player.Submissions);
        Assert.Equal(1725L * ScoreData.PointUnits, score);
        Assert.Equal(7, ops);
        Assert.True(ad);
        Assert.Equal("bingo", tab);
        Assert.Equal(1, BingoPlayer.Control.Prefs.PlayBingoTimes);
        Assert.Equal(1725, BingoPlayer.Control.Prefs.BestScore);
        Assert.False(BingoPlayer.Control.IsGaming);

        // Both cards hold the same numbers; one tap a card. A claim scores every complete line of both cards.
        player.Start(BoardType.Twain, [.. FirstRow, 71]);
        Assert.Equal(0, player.Shown);
        for (int call = 1; call <= 5; call++) player.DaubCall(call, 0, 1);
        Assert.Equal(10 * 150, player.Shown);
        player.Claim();
        Assert.Equal(10 * 150 + 2000, player.Shown);
        player.FinishAndSubmit();
        Assert.Equal(3500L * ScoreData.PointUnits, player.Submissions[^1].Score);
    }
}
