/*
 * Checks how the account client handles provider sign-in by giving it scripted answers and
 * examining what it sent. ScriptedServer records each request and answers from a delegate, Net
 * connects the client to it, and Net.Await brings a client task to its result. The tests then look
 * at the recorded bodies, the stored token, the uploads and the logout callback.
 */
using System.Net;
using System.Text.Json.Nodes;
using NetLayer.Logic;
using NetLayer.Store;

namespace NetLayer.Tests;

/// <summary>The account client's provider sign-in against a server the test scripts.</summary>
public sealed class AccountTests
{
    private const string Registered = """
        {"error_result":{"error_code":"SUCCESS"},"has_registered":true,
         "token":{"access_token":"acc","expired_in":60,"refresh_token":"ref"}}
        """;

    private static readonly byte[] Key = HttpUtils.getDESKeyToBytesLength(Rows.Account.desKey);

    /// <summary>
    /// Recorded bodies are ciphertext, so they are decrypted with the account row's key before
    /// their fields can be checked.
    /// </summary>
    private static JsonObject Body(Sent sent) => JsonNode.Parse(HttpUtils.DecryptString(sent.Body, Key))!.AsObject();

    [Fact]
    public void Binding_a_guest_to_an_existing_account_signs_that_account_in_with_a_second_request()
    {
        // Both requests get the same has_registered answer, so a count of exactly two also shows
        // that the client does not go on repeating.
        var server = new ScriptedServer(_ => ScriptedServer.Text(Registered, HttpStatusCode.OK));
        using var net = new Net(server);
        var account = new AccountWebApi(new AccountCfg(Rows.Account));

        Assert.True(net.Await(account.LoginOtherType(new AccountBody(Logintype.GOOGLE, "guest-1", "g-1", "Ann"))));

        Assert.Equal(2, server.Requests.Count);
        Assert.Equal("guest-1", (string?)Body(server.Requests[0])["visitor_id"]);
        // Leaving out visitor_id turns the second request from a binding into a plain sign-in to
        // the existing account.
        Assert.False(Body(server.Requests[1]).ContainsKey("visitor_id"));
        Assert.Equal("ref", NetLayerPrefs.Instance.CurrentAccountToken!.refresh_token);
        // The account existed before, so it must not be reported as a sign-up.
        Assert.DoesNotContain(net.Host.Uploads, u => u.operation == "signUp");
    }

    [Fact]
    public void A_failed_provider_sign_in_does_not_answer_the_next_one()
    {
        var server = new ScriptedServer(_ => ScriptedServer.Text("down", HttpStatusCode.ServiceUnavailable));
        using var net = new Net(server);
        var account = new AccountWebApi(new AccountCfg(Rows.Account));
        var logouts = 0;
        account.onLogout = () => logouts++;
        var body = new AccountBody(Logintype.FACEBOOK, "", "fb-1", "Ann");

        var first = account.LoginOtherType(body);
        // While a sign-in is running, a second call returns the same task and sends nothing.
        Assert.Same(first, account.LoginOtherType(body));
        Assert.False(net.Await(first));

        // Changed only after the first task has settled, so a later success can come only from a
        // new request.
        server.Answer = _ => ScriptedServer.Text(Registered, HttpStatusCode.OK);
        var second = account.LoginOtherType(body);
        Assert.NotSame(first, second);
        Assert.True(net.Await(second));
        Assert.Equal(1, logouts);
        // Three calls make two requests, as the first two shared one; and with an empty guest id,
        // has_registered brings no follow-up request.
        Assert.Equal(2, server.Requests.Count);
    }
}
