using Tallory.ABTest;

namespace Tallory.Guide;

using NetLayer.Tallory;

/// <summary>
/// The scripted first match's result: the player wins whatever the score, and the robot finishes a plausible few
/// points behind. Scores are fixed-point, in units of 10^-9 point.
/// </summary>
public static class GuideResult
{
    public const double PointUnit = 1e9;
    public const int Stars = 5;
    public const double CashReward = 0.1;

    public static List<GameSettleUserInfo> Lines(long score, PlayerInfo me, bool cashVariant, RandomSource random)
    {
        var mine = new GameSettleUserInfo
        {
            showId = me.Id,
            nickName = me.NickName,
            avatar = me.Avatar,
            country = me.State,
            status = 1,
            rank = 1,
            score = score,
            star = Stars,
            rewardType = cashVariant ? PlayerInfo.CashType : PlayerInfo.TicketType,
            reward = cashVariant ? CashReward : me.TicketCount,
        };
        var robot = new GameSettleUserInfo
        {
            showId = GuideSession.RivalId,
            nickName = GuideSession.RivalName,
            avatar = Tallory.Game.DefaultConfig.PlayerHead,
            country = GuideSession.RivalCountry,
            status = 1,
            rank = 2,
            score = RobotScore(score, random),
        };
        return [mine, robot];
    }

    public static List<GameSettleUserInfo> Lines(long score, PlayerInfo me) =>
        Lines(score, me, GuideABTest.Instance.bSwitch, new RandomSource((int)Runtime.Current.Clock.FrameCount));

    /// <summary>Between 50 and 400, 10 and 80, or 1 and min(v, 10) points under the player's v; 0 for v up to 1.</summary>
    public static long RobotScore(long score, RandomSource random)
    {
        var v = score / PointUnit;
        if (v <= 1) return 0;
        var r = random.NextDouble();
        var robot = v switch
        {
            > 1000 => v - ((1 - r) * 50 + r * 400),
            > 100 => v - ((1 - r) * 10 + r * 80),
            _ => v - (1 + r * (Math.Min(v, 10) - 1)),
        };
        return (long)(robot * PointUnit);
    }
}
