namespace Tallory;

/// <summary>
/// Screens the lobby opens that belong to other parts of the app (the shop, invitations, raffle, sign-in screens,
/// free tickets). Each owner installs its opener; until then tapping the entry does nothing.
/// </summary>
public sealed class LobbySeams
{
    public static LobbySeams Instance => Runtime.Current.Single(() => new LobbySeams());

    public Action? OpenShop { get; set; }
    public Action? OpenInvite { get; set; }
    public Action? OpenRaffle { get; set; }
    public Action? OpenSignIn { get; set; }
    public Action? OpenLinkAccount { get; set; }
    public Action? OpenReferral { get; set; }
    public Action? OpenFreeTickets { get; set; }
    public Action? OpenRemoveAds { get; set; }
    public Action? OpenDailyTasks { get; set; }
    public Action? OpenBounty { get; set; }

    /// <summary>The GAME page was shown: the pending pop-ups of the match road and the economy run here.</summary>
    public Action? OnGamesPageShown { get; set; }
}
