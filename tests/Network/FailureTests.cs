/*
 * Pins what callers receive when an answer is an error, is unreadable or has the wrong shape.
 * Scripted answers go through the real client classes, and each operation must settle with a code
 * or a false value instead of throwing or hanging. Net.Host records the error events and indicator
 * changes for checking.
 */
using System.Net;
using System.Text;
using NetLayer.Logic;
using NetLayer.Tallory;

namespace NetLayer.Tests;

/// <summary>How the game family reads answers that are not a success, against a server the test scripts.</summary>
public sealed class FailureTests
{
    /// <summary>
    /// A readable errorCode wins whatever the status; without one the caller gets UNKNOWN. The
    /// fifth row claims success, but its gameContent is text, so it still fails. The last timestamp
    /// is 2^53 + 1, which a double cannot hold exactly, and the code must come through regardless.
    /// </summary>
    public static TheoryData<int, string, bool, int> Answers => new()
    {
        // status, body, encrypt it, code the caller gets
        { 500, """{"errorCode":3002,"errorMessage":"no match","timestamp":1}""", false, 3002 },
        { 500, """{"errorMessage":"no code at all"}""", false, GameErrorCode.UNKNOWN },
        { 404, "<html><body>Not here</body></html>", false, GameErrorCode.UNKNOWN },
        { 200, "not DES at all", false, GameErrorCode.UNKNOWN },
        { 200, """{"errorCode":0,"timestamp":1,"gameContent":"not an object"}""", true, GameErrorCode.UNKNOWN },
        { 200, """{"errorCode":3003,"timestamp":9007199254740993}""", true, 3003 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_failed_or_unreadable_answer_settles_with_its_code_and_one_error_event(int status, string body,
        bool encrypt, int code)
    {
        var bytes = encrypt ? HttpUtils.EncryptString(body, Rows.CheckKey) : Encoding.UTF8.GetBytes(body);
        using var net = new Net(new ScriptedServer(_ => ScriptedServer.Bytes(bytes, (HttpStatusCode)status)));
        var hub = new GameWebApi(Rows.Check);

        Assert.Equal((null, code), net.Await(hub.MatchGame(4, null, null)));
        // Exactly one event is expected, its name made from the request path with dashes for
        // slashes; the first row ends in "match 3002".
        Assert.Equal(["Bingo_-api-v1-game-match " + code], net.Host.Errors);
    }

    [Fact]
    public void Operations_that_always_settle_do_so_on_an_undecryptable_answer()
    {
        // Three bytes are less than one eight-byte DES block, so decryption cannot succeed for any
        // key.
        using var net = new Net(new ScriptedServer(_ => ScriptedServer.Bytes([1, 2, 3])));
        var hub = new GameWebApi(Rows.Check);
        var account = new AccountWebApi(new AccountCfg(Rows.Account));

        Assert.Equal((1, null), net.Await(hub.GetGameList(sync: true, indicator: true)));
        Assert.Equal((null, GameErrorCode.UNKNOWN), net.Await(hub.SubmitGame(5, 1, new OptRecord(), 1)));
        Assert.False(net.Await(hub.SendRaffleSwitch(true)));
        Assert.Equal((LotteryResponse.UNREADABLE, null),
            net.Await(new LotteryWebApi(Rows.Check).GetLotteryActicity(7, bIndicator: false)));
        Assert.False(net.Await(account.LoginVisitor(false)));
        // Each true is followed by a false, so the busy indicator is switched off again even when
        // the answer cannot be read.
        Assert.Equal([true, false, true, false], net.Host.Indicator);
    }
}
