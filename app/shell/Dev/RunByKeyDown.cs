/*
 * Gives a developer shortcuts into the app's features through one component. Start registers the
 * first live instance and sets the trigger key, Update records the node on which that key was
 * pressed, and OnDestroy withdraws the registration. RunFunc is separate from that key handling:
 * it takes an action code as text and changes shared models, opens views or starts a player
 * request. Its effects land in the same singletons the app itself uses, so test data stays there
 * after the action ends.
 */
using Tallory.Login;
using Tallory.Lottery;
using Velmora.Game;
using Velmora.UI;

namespace Tallory;

/// <summary>
/// A developer's aid: numbered actions that fill models with test data or open screens, for trying features by
/// hand. Nothing in the app calls <see cref="RunFunc"/>; the trigger key only marks this object as the one pressed.
/// </summary>
public sealed class RunByKeyDown : Component
{
    /// <summary>Names the development game token that action 8 stores; without it the action does nothing.</summary>
    public const string DevTokenSetting = "TALLORY_DEV_GAME_TOKEN";
    public const int BonusSeconds = 10;
    public const int TimeGoods = 3001;
    public const int TestStars = 10;
    public const int TestCash = 10;
    public const int FirstTestStyle = 4;
    public const long FirstTestInvitee = 4512251;
    public const int TestInvitees = 5;
    public const int TestSteps = 6;
    public const int UnlockedInvitee = 2;
    public const int FirstStepTarget = 5;
    public const double TestStepReward = 0.5;
    public const string TestShareCode = "152486";
    public const int TestInviteCount = 22;
    public const int TestTaskProgress = 3;

    public static RunByKeyDown? Instance { get; private set; }

    public Key keyInput;
    public string CodeType = "7";
    public Node? cpt;

    protected override void Start()
    {
        // Start replaces whatever was put in these two fields earlier, so the initial "7" of
        // CodeType becomes "9" here.
        keyInput = Key.O;
        CodeType = "9";
        // The first instance to start keeps the place; a later one leaves it alone, and OnDestroy
        // clears it only for its holder.
        Instance ??= this;
    }

    protected override void Update()
    {
        // Only the first press counts: once cpt is set, the key is no longer checked until
        // something empties cpt.
        if (cpt is null && Runtime.Current.Input.GetKeyDown(keyInput)) cpt = Node;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void RunFunc(string code)
    {
        switch (code)
        {
            case "1":
                UIMgr.GetView<BingoView>().Open();
                UIMgr.GetView<BingoView>().StartGame(true);
                break;
            case "2": BingoControl.Instance.Model.AddBingoTime(BonusSeconds); break;
            case "3": BingoControl.Instance.Goods.UsePropByGoodsId(TimeGoods, null, null); break;
            case "4": ShowTestInvitees(); break;
            case "5": GameModel.Instance.DataUpdate((int)ENotice.OnlineNum); break;
            case "6":
                foreach (var type in new[] { Tasks.TaskType.BingoGame, Tasks.TaskType.TwentyOneGame, Tasks.TaskType.YahtzeeOrSolitaireGame })
                    Tasks.TaskModel.Instance.UpdateTaskProgress((int)type, TestTaskProgress);
                break;
            case "7":
                UIMgr.GetView<DoubleRewardDialog>().Open(
                    [new Reward { type = Reward.Stars, content = TestStars }, new Reward { type = Reward.Cash, content = TestCash }],
                    null, false, Node.Name);
                break;
            case "8": UseDevToken(); break;
            case "9": UIMgr.GetView<ui.WeekTasksSelectDialog>().Open(); break;
            case "10" or "11" or "12" or "13":
                // The code's number is shifted so that "10" gives style 4 (4 + 10 - 10) and "13"
                // gives style 7. The case labels admit only these four codes, so the parse cannot
                // fail.
                BingoControl.Instance.Model.boardStyle = FirstTestStyle + int.Parse(code, System.Globalization.CultureInfo.InvariantCulture) - 10;
                break;
            // An empty code is accepted silently, while an unknown one is logged.
            case "":
                break;
            default:
                Log.Info("no developer action " + code);
                break;
        }
    }

    /// <summary>Five made-up friends, the third one's claims unlocked, each with six reached steps, then the invite screen.</summary>
    private static void ShowTestInvitees()
    {
        var avatar = GameModel.Instance.MainPlayerInfo?.Avatar ?? "";
        var model = Invite.InviteModel.Instance;
        model.ShareCode = TestShareCode;
        model.InviteCount = TestInviteCount;
        // Replaces the whole list, with ids running from 4512251 to 4512255. Each step's process
        // equals its target, from 5 of 5 at step 0 to 10 of 10 at step 5, and its type follows the
        // step number but is capped at TypeDays.
        model.TaskList = [.. Enumerable.Range(0, TestInvitees).Select(i => new NetLayer.Tallory.ShareTask
        {
            inviteeId = FirstTestInvitee + i,
            inviteeName = string.Format(System.Globalization.CultureInfo.InvariantCulture, "bingo{0}", i),
            inviteeAvatar = avatar,
            sequence = i,
            claimUnlock = i == UnlockedInvitee,
            details = [.. Enumerable.Range(0, TestSteps).Select(step => new NetLayer.Tallory.ShareTaskDetail
            {
                sequence = step,
                type = Math.Min(step, Invite.InviteModel.TypeDays),
                target = FirstStepTarget + step,
                process = FirstStepTarget + step,
                status = Invite.InviteModel.Claimable,
                rewardType = 0,
                reward = TestStepReward,
            })],
        })];
        // Opened last, when the model already holds the test data.
        UIMgr.GetView<Invite.InviteView>().Open();
    }

    /// <summary>Signs in with a game token from the development setting, then fetches the player quietly.</summary>
    private static void UseDevToken()
    {
        var token = Environment.GetEnvironmentVariable(DevTokenSetting);
        if (string.IsNullOrEmpty(token)) return;
        // Overwrites the stored game token, and the earlier one is not kept here.
        NetLayer.Store.NetLayerPrefs.Instance.GameToken = token;
        LoginControl.Instance.RequestUserInfo(false);
    }
}
