namespace Tallory.Economy.Seams;

/// <summary>What the economy asks of the app shell and the match road; the shell sets each link at start-up.</summary>
public sealed class ShellLinks
{
    public static ShellLinks Instance => Runtime.Current.Single(() => new ShellLinks());

    /// <summary>The lobby's main player (GameModel's main player info).</summary>
    public Seam<Func<EconomyPlayer>> CurrentPlayer { get; } = new(nameof(CurrentPlayer));

    /// <summary>Buys a store product through the host: gpId, entrance, subscription, reply (decimal text).</summary>
    public Seam<Action<string, string, bool, Action<string>>> Pay { get; } = new(nameof(Pay));

    /// <summary>Asks the host for the store purchases it can restore: reply "", "-1" or "#"-joined product ids.</summary>
    public Seam<Action<Action<string>>> RestoreAll { get; } = new(nameof(RestoreAll));

    /// <summary>Plays a rewarded video: tab, free, statistics object, watched.</summary>
    public Seam<Action<string, bool, string, Action<bool>>> WatchVideo { get; } = new(nameof(WatchVideo));

    /// <summary>Reloads the main player's balances from the server (the match road's user refresh): indicator.</summary>
    public Seam<Action<bool>> RefreshUserInfo { get; } = new(nameof(RefreshUserInfo));

    /// <summary>Offers the free tickets (the shell's out-of-funds dialog, its TryOpen).</summary>
    public Seam<Action> OpenOutOfFunds { get; } = new(nameof(OpenOutOfFunds));

    /// <summary>The store A/B switch: on, and the ticket balance under which the passive offer pops up.</summary>
    public Seam<Func<(bool on, long ticketLimit)>> StoreSwitch { get; } = new(nameof(StoreSwitch));

    /// <summary>The first-match guide is finished.</summary>
    public Seam<Func<bool>> GuideFinished { get; } = new(nameof(GuideFinished));

    /// <summary>The battle lobby's own entry-fee check of a session.</summary>
    public Seam<Func<NetLayer.Tallory.Game, bool>> CheckEntryGame { get; } = new(nameof(CheckEntryGame));

    /// <summary>The shell's authorization-failed dialog: failure kind, then the button pressed (0 close, 1 continue).</summary>
    public Seam<Action<int, Action<int>>> OpenAuthorizationDialog { get; } = new(nameof(OpenAuthorizationDialog));

    /// <summary>An analytics operation through the host: operation, entrance, tab.</summary>
    public Seam<Action<string, string, string>> Upload { get; } = new(nameof(Upload));

    /// <summary>A funnel count through the host (the shell's funnel upload): name, tab.</summary>
    public Seam<Action<string, string>> UploadFunnel { get; } = new(nameof(UploadFunnel));

    /// <summary>An analytics event with JSON values (the shell's sensor upload): event, values.</summary>
    public Seam<Action<string, string>> UploadSensor { get; } = new(nameof(UploadSensor));

    /// <summary>The player's own analytics properties (the shell's user sensor upload): JSON values, once only.</summary>
    public Seam<Action<string, bool>> UploadUserSensor { get; } = new(nameof(UploadUserSensor));

    /// <summary>Adds to a numeric analytics property of the player: name, amount.</summary>
    public Seam<Action<string, double>> UploadUserIncrement { get; } = new(nameof(UploadUserIncrement));

    /// <summary>Asks the host for a full-screen advert: level, entrance. Nothing waits for it.</summary>
    public Seam<Action<int, string>> PlayFullAd { get; } = new(nameof(PlayFullAd));

    /// <summary>The store's product details as the host gives them: "#"-joined ids, subscription; a JSON array or "".</summary>
    public Seam<Func<string, bool, string>> ProductDetails { get; } = new(nameof(ProductDetails));

    /// <summary>Opens the raffle's help dialog (shown once per player after the first raffle tickets).</summary>
    public Seam<Action> OpenRaffleHelp { get; } = new(nameof(OpenRaffleHelp));

    /// <summary>Asks the host for the advert that follows a plain Claim: entrance.</summary>
    public Seam<Action<string>> PlayClaimAd { get; } = new(nameof(PlayClaimAd));

    /// <summary>An offer's impression through the host: product ids, entrance, subscription.</summary>
    public Seam<Action<string, string, bool>> Upload59 { get; } = new(nameof(Upload59));

    /// <summary>Refreshes the GAME page's banners when the GAME page is current (GamesPanel.UpdateBanner).</summary>
    public Seam<Action> RefreshBanners { get; } = new(nameof(RefreshBanners));

    /// <summary>The bingo match just played: chests won, whether the session offers doubling, prop bingo.</summary>
    public Seam<Func<(int boxes, bool doubles, bool prop)>> BingoChests { get; } = new(nameof(BingoChests));

    /// <summary>Registers (true) or unregisters a view for the lobby model's change codes (GameModel).</summary>
    public Seam<Action<IView, bool>> RegisterPlayerView { get; } = new(nameof(RegisterPlayerView));

    /// <summary>The diamond A/B switch: money as diamonds, one redeem button and the cash-to-ticket exchange.</summary>
    public Seam<Func<bool>> DiamondSwitch { get; } = new(nameof(DiamondSwitch));

    /// <summary>Loads a player's portrait through the shared image cache (Utils.LoadPortrait): URL, arrival.</summary>
    public Seam<Action<string, Action<Sprite?>>> LoadPortrait { get; } = new(nameof(LoadPortrait));

    /// <summary>An order's age as the lobby words it, from its creation time in ms (Utils.ToRecord).</summary>
    public Seam<Func<long, string>> RecordAge { get; } = new(nameof(RecordAge));

    /// <summary>Opens a player's profile (ProfileView.Open) by show id.</summary>
    public Seam<Action<long>> OpenProfile { get; } = new(nameof(OpenProfile));

    /// <summary>What every lobby page runs when shown: the waiting season settlement, then the match results.</summary>
    public Seam<Action> LobbyDialogs { get; } = new(nameof(LobbyDialogs));

    /// <summary>Whether the lobby frame shows the WITHDRAW page now (MainView open with that page current).</summary>
    public Seam<Func<bool>> WithdrawPageCurrent { get; } = new(nameof(WithdrawPageCurrent));
}
