/*
 * Checks how the invite client turns refusals, bare answers and silence into results, toasts and
 * indicator changes. Scripted servers return encrypted JSON or nothing, and Net runs the frames
 * until the promises settle. The host records the errors and indicator switches that the tests
 * then compare.
 */
using NetLayer.Tallory;

namespace NetLayer.Tests;

public sealed class InviteTests
{
    private static byte[] Answer(string json) => HttpUtils.EncryptString(json, Rows.CheckKey);

    [Fact]
    public void A_refused_share_code_is_shown_and_settles_only_when_the_caller_wants_the_message()
    {
        var refused = Answer("""{"errorCode":3001,"timestamp":1}""");
        using var net = new Net(new ScriptedServer(_ => ScriptedServer.Bytes(refused)));
        var toasts = new List<string>();
        var invite = new InviteWebApi(Rows.Check) { onToast = toasts.Add };
        var relogins = 0;
        invite.onReLogin = () => relogins++;

        // Sent without being awaited, since this promise is expected to stay pending; Settle below
        // gives it the chance to finish wrongly.
        var quiet = invite.BindShareId("ABC", needMsg: false);
        Assert.Equal((-1, 3001), net.Await(invite.BindShareId("ABC", needMsg: true)));
        net.Settle();

        Assert.False(quiet.IsDone);
        Assert.Equal(["Error Code:3001"], toasts);
        // Both refusals are reported to the host, although only one toast appears.
        Assert.Equal(2, net.Host.Errors.Count(e => e == "Bingo_-api-v1-share-invited 3001"));
        Assert.Equal(0, relogins);
    }

    [Fact]
    public void Raffle_history_without_its_list_is_empty()
    {
        var bare = Answer("""{"errorCode":0,"timestamp":1}""");
        var server = new ScriptedServer(_ => ScriptedServer.Bytes(bare));
        using var net = new Net(server);

        // The answer succeeds but carries no list, and the caller gets an empty one instead of
        // null.
        Assert.Empty(net.Await(new InviteWebApi(Rows.Check).RaffleHistory(true, 10, -1)));
        Assert.Equal([true, false], net.Host.Indicator);
    }

    [Fact]
    public void The_current_raffle_settles_as_refused_on_a_time_out_after_hiding_the_indicator()
    {
        using var net = new Net(new ScriptedServer(_ => null));
        var info = new InviteWebApi(Rows.Check).GetCurrentRaffleInfo(bIndicator: true);
        // The server stays silent, so stepping one second past the limit is what settles the
        // promise; its value is read without waiting.
        net.H.Step(GameFamilyWebApi.RequestTimeOut + 1);
        Assert.Equal((-1, null), info.Value);
        Assert.Equal([true, false], net.Host.Indicator);
    }
}
