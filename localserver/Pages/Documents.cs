/*
 * Produces three small HTML pages as complete responses. Terms, Privacy and Invitation each supply
 * a title and a body fragment, and Page wraps them in one shared layout with its styles inline, so
 * a page needs no further request.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Tallory.LocalServer.Pages;

/// <summary>The short pages the client opens in the browser: terms, privacy, and the invitation link's page.</summary>
public static class Documents
{
    public const string TermsPath = "/docs/terms.html";
    public const string PrivacyPath = "/docs/privacy.html";

    public static IResult Terms() => Page("Terms of service",
        "<p>You are playing against a stand-in server that runs on your own computer. Every ticket, star and " +
        "dollar here is play money: nothing can be bought, won or withdrawn for real.</p>" +
        "<p>Play fair, have fun, and feel free to wipe the data folder whenever you like to start over.</p>");

    public static IResult Privacy() => Page("Privacy",
        "<p>This stand-in keeps what it needs to run your games - your nickname, balances and match records - in " +
        "a folder on this computer, and sends it nowhere else.</p>" +
        "<p>Delete that folder and everything it knew about you is gone. This stand-in deals in play money " +
        "only: there is no payment, no advertising partner and no account anywhere else.</p>");

    /// <summary>
    /// The share code is the one value here that comes from outside, so it is HTML-encoded before
    /// it joins the markup. A null code leaves the emphasised spot empty.
    /// </summary>
    public static IResult Invitation(string? shareCode) => Page("You are invited",
        "<p>A friend invited you to play. Open the game and enter the code " +
        $"<strong>{WebUtility.HtmlEncode(shareCode ?? "")}</strong> in the referral box.</p>" +
        "<p>Everything here is play money on a stand-in server.</p>");

    /// <summary>
    /// Title and body go in unencoded, so callers must pass finished HTML. The two dollar signs
    /// make double braces the placeholders, which lets the CSS keep its single braces.
    /// </summary>
    private static IResult Page(string title, string body) => Results.Content(
        $$"""
        <!DOCTYPE html>
        <html lang="en"><head><meta charset="utf-8"><title>{{title}}</title>
        <style>body{font-family:sans-serif;max-width:36em;margin:3em auto;padding:0 1em;line-height:1.5;color:#333}
        h1{color:#2a7de1}</style></head>
        <body><h1>{{title}}</h1>{{body}}</body></html>
        """, "text/html; charset=utf-8");
}
