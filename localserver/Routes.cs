/*
 * Maps the server's HTTP paths to their handlers. For each row of the server table, the row's role
 * picks a group of endpoints, put under a prefix made from the row's key, and a catch-all answers
 * whatever else arrives below that prefix. Game, account and activity endpoints are wrapped by a
 * gate, which turns a function over a call into a route handler; the gates are made once and
 * shared by the rows. Portraits, legal texts and push have fixed paths and are mapped once, after
 * the loop.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Activities;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Invites;
using Tallory.LocalServer.Pages;
using Tallory.LocalServer.Push;
using Tallory.LocalServer.Raffle;
using Tallory.LocalServer.Statistics;
using Tallory.LocalServer.Table;
using Tallory.LocalServer.Tasks;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer;

/// <summary>Every endpoint, by method and full path: each row of the table answers under its own path.</summary>
public static class Routes
{
    public const string PushRegisterPath = "/push/register";
    public const string PushMessagesPath = "/push/messages";

    private const string Get = "GET";
    private const string Post = "POST";

    /// <summary>
    /// Each row needs a prefix of its own: two rows sharing one would map equal patterns, which
    /// routing rejects as ambiguous when a request comes in.
    /// </summary>
    public static void Map(IEndpointRouteBuilder app, StandInState state, IEnumerable<ServerRow> rows)
    {
        var game = new GameGate(state);
        var account = new AccountGate(state);
        var activity = new ActivityGate(state);
        foreach (var row in rows)
        {
            var prefix = ServerTable.PathOf(row.Key);
            // Captures the row and prefix of this pass of the loop. The session flag goes on to
            // the gate; login is the only endpoint to pass false.
            void Game(string method, string path, bool session, Func<GameCall, JsonObject> endpoint) =>
                app.MapMethods(prefix + path, [method], game.Route(row, session, endpoint));
            // Takes no method because the account endpoints are all POST.
            void Account(string path, Func<AccountCall, JsonObject> endpoint) =>
                app.MapMethods(prefix + path, [Post], account.Route(row, endpoint));

            // A role without a case gets no endpoints, only the catch-all below.
            switch (row.Role)
            {
                case ServerRole.Hub:
                    Game(Post, "/api/v1/user/login", false, HubPlayers.Login);
                    Game(Get, "/api/v1/user", true, HubPlayers.Profile);
                    Game(Post, "/api/v1/user", true, HubPlayers.UpdateProfile);
                    Game(Get, "/api/v1/user/game", true, HubPlayers.GameData);
                    Game(Post, "/api/v1/user/firebaseToken", true, PushEndpoints.Upload);
                    Game(Post, "/api/v1/user/raffleSwitch", true, RaffleSwitch.Set);
                    // The Statistics role maps the same handler, so an advert can be reported
                    // under either prefix.
                    Game(Post, "/api/v1/ad", true, AdCounts.Add);
                    Game(Get, "/api/v1/exchange/goods", true, Exchanges.Goods);
                    Game(Post, "/api/v1/exchange", true, Exchanges.Exchange);
                    Game(Get, "/api/v1/redeem/goods", true, Withdrawals.Goods);
                    Game(Post, "/api/v1/redeem/goods", true, Withdrawals.Redeem);
                    Game(Get, "/api/v1/redeem/record/all", true, Withdrawals.Feed);
                    break;
                case ServerRole.Invite:
                    Game(Get, "/api/v1/raffle/current", true, RaffleBets.Current);
                    Game(Post, "/api/v1/raffle/bet", true, RaffleBets.Bet);
                    Game(Get, "/api/v1/raffle/adBetLeft", true, RaffleBets.AdBetLeft);
                    Game(Post, "/api/v1/raffle/adBet", true, RaffleBets.AdBet);
                    Game(Get, "/api/v1/raffle/history", true, RaffleResults.History);
                    Game(Get, "/api/v1/raffle/result", true, RaffleResults.Result);
                    Game(Post, "/api/v1/raffle/acceptPrize", true, RaffleResults.Accept);
                    Game(Get, "/api/v1/activity/task", true, TaskEndpoints.Content);
                    Game(Post, "/api/v1/activity/task", true, TaskEndpoints.Claim);
                    Game(Get, "/api/v1/activity/task/week", true, TaskEndpoints.Week);
                    Game(Post, "/api/v1/activity/task/bind", true, TaskEndpoints.Bind);
                    Game(Get, "/api/v1/share/task", true, InviteEndpoints.Info);
                    Game(Post, "/api/v1/share/invited", true, InviteEndpoints.Bind);
                    Game(Post, "/api/v1/share/removeInvitee", true, InviteEndpoints.Remove);
                    Game(Post, "/api/v1/share/claim", true, InviteEndpoints.Claim);
                    Game(Get, "/api/v1/share/invitedStatus", true, InviteEndpoints.Status);
                    break;
                case ServerRole.Statistics:
                    Game(Post, "/api/v1/ad", true, AdCounts.Add);
                    break;
                case ServerRole.Account:
                    Account("/v3/visitor/login", AccountService.Visitor);
                    // One login path for each provider name; AccountService.Provider is called
                    // here, at mapping, and returns the function that then serves that path.
                    foreach (var provider in AccountService.Providers)
                        Account($"/v3/{provider}/login", AccountService.Provider(provider));
                    Account("/v3/token/refresh", AccountService.Refresh);
                    break;
                case ServerRole.Activity:
                    app.MapMethods(prefix + "/api/v3/activity", [Get], activity.Route(row, ActivityList.Open));
                    app.MapMethods(prefix + "/api/v3/activity", [Post], activity.Route(row, ActivityDraws.Draw));
                    app.MapMethods(prefix + "/api/v3/activity/claim", [Post], activity.Route(row, ActivityDraws.Claim));
                    app.MapMethods(prefix + "/api/v3/activity/detail", [Get], activity.Route(row, ActivityList.Detail));
                    break;
                case ServerRole.InvitationPage:
                    // The prefix itself is the page, with no gate around it; shareCode comes from
                    // the query string and is null when left out.
                    app.MapGet(prefix, (string? shareCode) => Documents.Invitation(shareCode));
                    break;
            }
            // A catch-all ranks below the exact paths in routing, whatever the order of mapping,
            // so it takes only what they leave, including a known path asked with another method.
            // Account rows answer through their gate's own handler, the others with the JSON
            // below.
            app.Map(prefix + "/{**rest}", row.Role == ServerRole.Account
                ? AccountGate.NotFound(row)
                : http => NotFound(http, state));
        }

        // Outside the loop because these paths carry no prefix; mapped once a row, they would
        // clash with themselves.
        var portraits = new Portraits(state.Catalog.Robots.Count);
        app.MapGet(Portraits.PathPattern, (int number) => portraits.Get(number));
        app.MapGet(Documents.TermsPath, Documents.Terms);
        app.MapGet(Documents.PrivacyPath, Documents.Privacy);
        app.MapPost(PushRegisterPath, () => PushEndpoints.Register(state));
        // A missing after counts as 0 and a missing wait as the longest wait, in whole seconds;
        // text that is no number is refused by parameter binding before the handler runs.
        app.MapGet(PushMessagesPath, (HttpContext http, long? after, int? wait) =>
            PushEndpoints.Messages(http, state, after ?? 0, wait ?? (int)PushEndpoints.LongestWait.TotalSeconds));
    }

    private static Task NotFound(HttpContext http, StandInState state)
    {
        // The status has to be set first, since writing the body starts the response and fixes its
        // status and headers.
        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return http.Response.WriteAsJsonAsync(new JsonObject
        {
            ["errorCode"] = GameCodes.Unknown,
            ["errorMessage"] = "No such endpoint.",
            ["timestamp"] = state.Now,
        });
    }
}
