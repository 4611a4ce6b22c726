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
    public Action? OpenRemoveAds { get; set; }
    public Action? OpenDailyTasks { get; set; }
    public Action? OpenBounty { get; set; }

    /// <summary>
    /// Puts the one-time offer's banner into the carousel's slot for it; the answer brings it up to date, adding it
    /// to the rotation while an offer stands and taking it out when none does.
    /// </summary>
    public Func<ItemScrollBanner, Node, Action>? StarterBanner { get; set; }

    /// <summary>Whether the first-match guide is leading a new player; the lobby keeps its side widgets away.</summary>
    public Func<bool>? GuideRunning { get; set; }

    /// <summary>The GAME page was shown: the pending pop-ups of the match road and the economy run here.</summary>
    public Action? OnGamesPageShown { get; set; }
}
