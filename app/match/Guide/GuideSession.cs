using Tallory.Data;

namespace Tallory.Guide;

using NetLayer.Tallory;

/// <summary>The scripted first match: a two-player bingo (prop bingo when the global settings say so) and its robot.</summary>
public static class GuideSession
{
    public const string RivalName = "Mr. GM";
    public const string RivalCountry = "us";
    public const long RivalId = -1;

    public static Game Build() => new()
    {
        playerCount = 2,
        type = ConfigMgr.Instance.GetConfig<GlobalCfg>(GlobalCfg.TheRow)?.PropGuideSwitch == true ? GameModel.PropBingo : GameModel.Bingo,
    };

    public static GameUserInfo RivalInfo => new() { showId = RivalId, nickName = RivalName, country = RivalCountry };

    /// <summary>The rival as the lobby shows an opponent: without an avatar it has the default head.</summary>
    public static PlayerInfo Rival => new(RivalInfo, true);
}
