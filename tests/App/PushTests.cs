/*
 * Hands a battle message to the push receiver before sign-in, checks that no result is raised,
 * then signs in and expects exactly one. The listener is attached first, so an early delivery
 * would be caught. The log is searched at the end, after both receipt and delivery.
 */
using Tallory.Push;

namespace Tallory.App.Tests;

/// <summary>Push messages: they wait for the first sign-in, and their content never reaches the log.</summary>
public sealed class PushTests
{
    private const string Secret = "secret-rival-name";

    [Fact]
    public async Task A_battle_message_before_sign_in_is_delivered_after_it_and_only_its_type_is_logged()
    {
        await using var run = await ShellRun.StartAsync();
        var results = new List<NetLayer.Tallory.GameMessageResult>();
        PushAppFace.Instance.onBattleResult += results.Add;
        // With three dollar signs, single and double braces stay literal JSON and triple braces
        // insert the value.
        var content = $$$"""{"id":7,"type":1001,"profile":0,"timestamp":0,"payload":{"payerCount":2,"rank":1,"recordId":99,"reward":"0.5","win":true,"rivals":"{{{Secret}}}","showId":5}}""";

        PushAppFace.Instance.OnMessageReceived(new Dictionary<string, string> { ["content"] = content });
        run.H.Frames(2);
        Assert.Empty(results);

        run.InLobby();
        var result = Assert.Single(results);
        Assert.Equal(99, result.recordId);
        Assert.Equal(0.5, result.reward, 3);
        Assert.Empty(result.rivals!);
        Assert.DoesNotContain(run.H.Logs, l => l.Message.Contains(Secret, StringComparison.Ordinal));
        Assert.DoesNotContain(run.H.Logs, l => l.Message.Contains("payerCount", StringComparison.Ordinal));
    }
}
