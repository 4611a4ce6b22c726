namespace Tallory;

/// <summary>The lobby models' change codes, the notice-bus ids and the host-reply listener ids.</summary>
public enum ENotice
{
    None = 0,
    SelectGame = 1,
    UpdateMPlayerInfo = 2,
    OnlineNum = 3,
    FreeTicketsClaim = 4,
    TodayTaskUpdate = 5,
    FlyAnim = 6,
    InviteInfoUpdate = 7,
    StarterTaskUpdate = 8,
    WeekTaskUpdate = 9,
    WeekBindTask = 10,
    CrazyDateRefresh = 11,
    FirstGameTypeRefresh = 12,
    Pay = 102,
    WatchVideo = 103,
    UserInfo = 104,
    UserReward = 105,
    CurrencyRate = 106,
    ABData = 107,
    RestorePay = 108,
    OpenAdsShow = 109,
    PlaySceneAds = 110,
}
