/*
 * Keeps lobby values in memory and works out from the clock what depends on time. The prop-bingo
 * window is two millisecond timestamps that the window checks, the remaining time and the first
 * game compare with TimeMgr's current time, so their answers change as time passes without a
 * notification. The holiday dress is instead settled on its first read, which also passes it to
 * the bingo model. Replacing the player also uploads ticket, cash and star figures to the host.
 */
using System.Globalization;
using Tallory;
using Tallory.Game;

/// <summary>
/// The lobby's shared state: the signed-in player, the picked and the first game, the seasons, the prop-bingo
/// window and the holiday dress. Setters send their change codes to the registered views at once.
/// </summary>
public sealed class GameModel : BaseModel<GameModel>
{
    public const int PropBingo = 4;
    public const int Bingo = 0;
    private static readonly DateTime HalloweenStart = new(2021, 10, 26, 0, 0, 0);
    private static readonly DateTime HalloweenEnd = new(2021, 11, 7, 23, 59, 59);
    private static readonly DateTime ChristmasStart = new(2021, 12, 20, 0, 0, 0);
    private static readonly DateTime ChristmasEnd = new(2022, 1, 15, 23, 59, 59);

    private int selectedGameType;
    private PlayerInfo? mainPlayerInfo;
    private int firstGameType;
    private long crazyEndTime;
    private bool isInitStyle;
    private GalaStyle galaStyle;

    public readonly List<int> NeedUploadTimes = [60, 90, 120, 180, 240, 300, 360, 480, 600];

    public int CurrentSeason { get; set; }
    public int RewardSeason { get; set; }
    public long CrazyStartTime { get; set; }

    /// <summary>Clears the battle lobby's cached sessions when the prop-bingo window moves (the match road).</summary>
    public Action? onCrazyWindowMoved;

    public int SelectedGameType
    {
        get => selectedGameType;
        set
        {
            selectedGameType = value;
            DataUpdate((int)ENotice.SelectGame);
        }
    }

    public PlayerInfo? MainPlayerInfo
    {
        get => mainPlayerInfo;
        set
        {
            // Needs the old player, so it runs before the assignment. Going from 0 stars to 1 or
            // more counts a season; a first player arriving over null does not, whatever the
            // stars.
            if (mainPlayerInfo is { StarCount: 0 } && value is { StarCount: >= 1 })
            {
                UploadUserProperty("user_season", CurrentSeason);
                AppToHost.UpLoadUserSensorDataIncrement("season_time", 1);
            }
            mainPlayerInfo = value;
            DataUpdate((int)ENotice.UpdateMPlayerInfo);
            if (value is null) return;
            UploadUserProperty("user_ticket", value.TicketCount);
            UploadUserProperty("user_balance", (double)value.CashAmount);
            UploadUserProperty("user_star", value.StarCount);
        }
    }

    private static void UploadUserProperty(string name, object value) =>
        AppToHost.UpLoadUserSensorDataSet(System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, object> { [name] = value }));

    public int FirstGameType
    {
        // The stored choice survives a closed window: with 4 stored this reads 0 outside the
        // window and 4 again once it opens.
        get => firstGameType == PropBingo && !CheckCrazyBingoOpen() ? Bingo : firstGameType;
        set
        {
            firstGameType = value;
            DataUpdate((int)ENotice.FirstGameTypeRefresh);
        }
    }

    public long CrazyEndTime
    {
        get => crazyEndTime;
        set
        {
            // Compared before the assignment, so the callback still reads the old end time. An
            // unchanged, zero or negative value skips the callback, yet the views are notified in
            // each case.
            if (value > 0 && value != crazyEndTime) onCrazyWindowMoved?.Invoke();
            crazyEndTime = value;
            DataUpdate((int)ENotice.CrazyDateRefresh);
        }
    }

    private static DateTime Local(long ms) =>
        Time.ToLocal(DateTime.SpecifyKind(DateTime.UnixEpoch.AddMilliseconds(ms), DateTimeKind.Utc));

    private static DateTime Now => Common.GameCore.TimeMgr.Instance.NowTime;

    /// <summary>
    /// The start is inclusive and the end exclusive. With both times at their initial 0 the window
    /// ended in 1970 and counts as closed.
    /// </summary>
    public bool CheckCrazyBingoOpen() => !(Now < Local(CrazyStartTime)) && !(Now >= Local(crazyEndTime));

    public bool HasPropSessionPassTime() => Now >= Local(crazyEndTime);

    /// <summary>
    /// In seconds; negative once the end has passed.
    /// </summary>
    public float GetPropSessionRemainTime() => (float)(Local(crazyEndTime) - Now).TotalSeconds;

    public string GetPropSessionEndDate() => Local(crazyEndTime).ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);

    public GalaStyle GalaStyle
    {
        get
        {
            DecideStyle();
            return galaStyle;
        }
        set => galaStyle = value;
    }

    public bool IsGalaStyle() => GalaStyle != GalaStyle.None;
    public bool IsHalloweenTime() => GalaStyle == GalaStyle.Halloween;
    public bool IsChristmasTime() => GalaStyle == GalaStyle.Christmas;

    /// <summary>
    /// Runs its body once, so a date change during the session does not alter the dress. A style
    /// set before the first read survives outside the holiday dates, but the Christmas dates
    /// override it, while the Halloween dates fill in only for None.
    /// </summary>
    private void DecideStyle()
    {
        if (isInitStyle) return;
        isInitStyle = true;
        var now = DateTime.SpecifyKind(Now, DateTimeKind.Unspecified);
        if (galaStyle == GalaStyle.None && now >= HalloweenStart && now <= HalloweenEnd) galaStyle = GalaStyle.Halloween;
        if (now >= ChristmasStart && now <= ChristmasEnd) galaStyle = GalaStyle.Christmas;
        var bingo = Velmora.Game.BingoControl.Instance.Model;
        bingo.IsHalloween = galaStyle == GalaStyle.Halloween;
        bingo.IsChristmas = galaStyle == GalaStyle.Christmas;
    }

    public string GetDefaultHead() => GalaStyle == GalaStyle.Halloween ? "img_user_halloween" : DefaultConfig.PlayerHead;

    /// <summary>Each milestone of the all-games play count is reported once, when it is reached.</summary>
    public void UploadGameTimes(int times)
    {
        // The match is exact: 90 sends bingo_gametime_90, 91 sends nothing.
        if (NeedUploadTimes.Contains(times)) AppToHost.UploadAf(string.Format(CultureInfo.InvariantCulture, "bingo_gametime_{0}", times));
    }
}
