/*
 * Checks how the guide's progress is kept and how its closing result is made up. GuideModel needs
 * Init with a player's show id before it can save; it then reads that player's record from
 * LobbyPrefsMgr, next to a new-player flag shared by the device. FinishBingo either only stores
 * the end for the next start or also ends the guide in the running model. GuideResult is tested
 * apart from that, with seeded random sources so that each score can be repeated.
 */
using Tallory.Guide;
using Tallory.Store;

namespace Tallory.App.Tests.Match;

/// <summary>The guide's progress: the device's new-player flag, each player's record, and the two ways it ends.</summary>
public sealed class GuideModelTests
{
    /// <summary>
    /// A new model beside the singleton stands for the next app start: it knows only what was
    /// stored.
    /// </summary>
    private static GuideModel NewStart() => new();

    [Fact]
    public void The_tutorial_ends_the_guide_for_the_next_start_while_this_run_goes_on()
    {
        using var h = new Headless();
        var model = GuideModel.Instance;
        model.GuideNewUser = true;
        model.Init(41);
        Assert.False(model.GuideFinish);
        Assert.True(LobbyPrefsMgr.Instance.HasFreeBingoLucky);
        Assert.True(LobbyPrefsMgr.Instance.HasHighTicketEventLock);

        // With preSave the end is written to storage, but this run still counts as inside the
        // guide, so its remaining hints can follow.
        model.FinishBingo(GuideSwitch.Done, preSave: true);
        Assert.False(model.GuideFinish);
        Assert.Equal(0, model.GuidePhase);
        Assert.Equal(GuideSwitch.Done, model.SavedGuidePhase);
        Assert.True(model.GuideNewUser);

        var restarted = NewStart();
        restarted.Init(41);
        Assert.True(restarted.GuideFinish);
        // Finding a finished record at Init also clears the device's new-player flag.
        Assert.False(restarted.GuideNewUser);

        model.FinishBingo(GuideSwitch.Done, preSave: false);
        Assert.True(model.GuideFinish);
        Assert.Equal("{\"bingoPhase\":2}", LobbyPrefsMgr.Instance.GetString("_guide_switch_41", ""));
    }

    [Fact]
    public void A_player_who_left_mid_guide_sees_it_again_and_players_on_one_device_keep_their_own_progress()
    {
        using var h = new Headless();
        var model = GuideModel.Instance;
        model.GuideNewUser = true;
        model.Init(1);
        model.FinishBingo(GuideSwitch.Done, preSave: false);
        // The flag is raised again so that player 2 counts as new on a device where player 1 has
        // already finished.
        model.GuideNewUser = true;

        var again = NewStart();
        again.Init(2);
        Assert.True(again.GuideNewUser);
        Assert.False(again.GuideFinish);
        // The same model is pointed back at player 1, whose own record decides even though the
        // flag was up.
        again.Init(1);
        Assert.True(again.GuideFinish);
    }

    [Fact]
    public void Saving_before_a_sign_in_writes_nothing()
    {
        using var h = new Headless { AllowErrors = true };
        var model = NewStart();
        model.Save(new GuideSwitch { bingoPhase = 2 });
        Assert.Contains(h.Logs, l => l.Message.Contains("GuideModel not inited", StringComparison.Ordinal));
        Assert.Equal(0, model.SavedGuidePhase);
        // Without Init there is no player id, so the record for id 0 must stay unwritten too.
        Assert.Equal("", LobbyPrefsMgr.Instance.GetString("_guide_switch_0", ""));
    }

    /// <summary>
    /// Each row gives the player's points and the least and most the robot may trail by. At 1 point
    /// or less the robot simply gets 0; at 8 the largest gap equals the whole score, so the robot
    /// never drops below zero.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0, 0)]
    [InlineData(0.5, 0, 0)]
    [InlineData(8, 1, 8)]
    [InlineData(60, 1, 10)]
    [InlineData(500, 10, 80)]
    [InlineData(5000, 50, 400)]
    public void The_robot_finishes_a_few_points_behind(double points, double least, double most)
    {
        using var h = new Headless();
        // Twenty seeds sample the random gap, since a single draw could land inside the range by
        // luck.
        for (var seed = 0; seed < 20; seed++)
        {
            var score = (long)(points * GuideResult.PointUnit);
            var robot = GuideResult.RobotScore(score, new RandomSource(seed));
            if (points <= 1)
            {
                Assert.Equal(0, robot);
                continue;
            }
            var behind = points - robot / GuideResult.PointUnit;
            Assert.InRange(behind, least - 1e-6, most + 1e-6);
        }
    }

    [Fact]
    public void The_player_always_ranks_first_and_the_prize_follows_the_variant()
    {
        using var h = new Headless();
        var me = new PlayerInfo(new NetLayer.Tallory.GameUserInfo
        {
            showId = 7,
            nickName = "Ana",
            country = "fr",
            assets = [new NetLayer.Tallory.VcoinAsset { type = PlayerInfo.TicketType, amount = 300 }],
        }, false);

        // Half a point leaves the robot at 0, and the player must still come first.
        var tickets = GuideResult.Lines((long)(0.5 * GuideResult.PointUnit), me, cashVariant: false, new RandomSource(3));
        Assert.Equal([1, 2], tickets.Select(l => l.rank));
        Assert.Equal(0, tickets[1].score);
        Assert.Equal((PlayerInfo.TicketType, 300.0, 5), (tickets[0].rewardType, tickets[0].reward, tickets[0].star));
        // On the rival's line -1 stands for no stars and no reward.
        Assert.Equal((-1, -1, "Mr. GM"), (tickets[1].star, tickets[1].rewardType, tickets[1].nickName));

        var cash = GuideResult.Lines((long)(900 * GuideResult.PointUnit), me, cashVariant: true, new RandomSource(3));
        Assert.Equal((PlayerInfo.CashType, 0.1), (cash[0].rewardType, cash[0].reward));
        Assert.True(cash[1].score < cash[0].score);
    }
}
