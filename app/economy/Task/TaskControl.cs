/*
 * Carries task content from the server into TaskModel and decides which task dialog may open. Each
 * request returns at once and its callback writes the model, refreshes or opens a dialog, and
 * sends a notice through DataUpdate. The opening methods read only the model, so they judge by the
 * last answer received. The starter activity goes before the weekly one, and within the weekly one
 * a bound set goes before the pick of a new one. With no web api the requests are skipped and the
 * model stays as it was.
 */
using System.Globalization;
using Tallory.Economy.Seams;
using Tallory.Lottery;
using Tallory.Server;
using Tallory.Store;
using Tallory.ui;
using Tallory.UI;
using static MainViewPage;

namespace Tallory.Tasks;

using NetLayer.Tallory;

/// <summary>
/// Fetches the starter and weekly task content into the task model, claims server tasks, binds the weekly set the
/// player picked, pops the task dialogs up when something waits, and sends the player from a daily task to play.
/// </summary>
public sealed class TaskControl : BaseControl<TaskControl>
{
    /// <summary>The activity code of an answer for an activity the player does not have.</summary>
    public const string FAIL_CODE = "5001";

    /// <summary>
    /// Three separate scales share these small numbers: the first three are results of a claim,
    /// Bound is the result of a bind, and Claimable is a task's status. They are not
    /// interchangeable.
    /// </summary>
    public const int ClaimedNow = 0;
    public const int AlreadyClaimed = 1;
    public const int Refused = 2;
    public const int Bound = 0;
    public const int Claimable = 1;

    protected override void Init() { }

    private static TaskModel Model => TaskModel.Instance;

    private static InviteWebApi? Api => ServerMgr.Instance.inviteWebApi;

    private static bool IsOpen<T>() where T : IView => UIMgr.GetState<T>() == EViewState.Open;

    /// <summary>Before the match road reports the guide, nobody is in it.</summary>
    private static bool GuideFinished =>
        !ShellLinks.Instance.GuideFinished.IsSet || ShellLinks.Instance.GuideFinished.Get();

    public void GetActivityTaskContent(bool isRefresh)
    {
        // The starter content is always asked for. On a refresh the bound weekly set is left to
        // the week's own answer, which may carry another bound code; otherwise the code already in
        // the model is used.
        GetActivityContent(Model.StarterTaskCode, true);
        if (isRefresh) GetWeekActivityContent();
        else if (Model.IsBindWeekTask()) GetActivityContent(Model.BindActivityCode!, false);
    }

    public void GetActivityContent(string code, bool isStarter) =>
        Api?.GetActivityTaskContent(code).Then(content =>
        {
            var model = Model;
            if (isStarter)
            {
                // The fail code only shuts the activity and leaves the old task list in place. The
                // notice below goes out either way, so listeners learn of a closing too.
                if (content.activityCode == FAIL_CODE) model.IsActivityOpen = false;
                else
                {
                    model.IsActivityOpen = true;
                    model.ActivityTaskContent = content.tasks ?? [];
                    // The list is read back through the property, whose getter sorts it, so the
                    // open dialog gets claimable tasks first.
                    if (IsOpen<StarterTaskDialog>())
                        UIMgr.GetView<StarterTaskDialog>().UpdateTaskInfo(model.ActivityTaskContent!);
                }
                model.DataUpdate((int)ENotice.StarterTaskUpdate);
                return;
            }
            // A failed answer keeps the weekly list as it was. The setter itself updates an open
            // WeekTaskDialog, so no call for that is needed here.
            if (content.activityCode != FAIL_CODE) model.WeekTaskContent = content.tasks ?? [];
        });

    public void GetWeekActivityContent() =>
        Api?.GetWeekActivityContent().Then(week =>
        {
            var model = Model;
            model.WeekStartTime = week.startTime;
            model.WeekEndTime = week.endTime;
            model.BindActivityCode = week.bindActivityCode;
            model.WeekActivities = week.weekActivities;
            // The bound set's tasks come by a second request, so a listener of the notice below
            // cannot count on them being there yet.
            if (!string.IsNullOrEmpty(week.bindActivityCode)) GetActivityContent(week.bindActivityCode, false);
            model.DataUpdate((int)ENotice.WeekTaskUpdate);
        });

    public void ClaimActivityReward(string code, int sequence, bool isStarter)
    {
        // Built before the request, so the report names the same code and sequence that were sent.
        var claim = new Claim(code, sequence, isStarter);
        Api?.ClaimActivityReward(code, sequence).Then(answer =>
        {
            switch (answer.result)
            {
                case ClaimedNow:
                    // Fetching again brings the task's new status into the model. Here the code
                    // decides between starter and weekly content, while the report goes by the
                    // isStarter flag.
                    GetActivityContent(code, code == Model.StarterTaskCode);
                    ShowReward(answer, claim.Name);
                    claim.Report("Claim", "claim");
                    break;
                case AlreadyClaimed:
                    EconomyToast.Show("invite_reward_received");
                    claim.Report("Claimed", "claimed");
                    break;
                case Refused:
                    EconomyToast.Show("invite_reward_error");
                    claim.Report("Fail", "fail");
                    break;
                default:
                    break;
            }
        });
    }

    private static void ShowReward(ClaimActivityRewardResult answer, string tab)
    {
        // An answer without a currency part shows nothing, even if it names stars.
        if (answer.vcoinReward is not { } coin) return;
        var currency = new Reward { type = coin.type == 0 ? Reward.Cash : Reward.Tickets, content = coin.amount };
        // Stars bring up both rewards whatever the currency amount: 5 stars and amount 0 still
        // show two entries. Without stars, an amount of 0 opens no dialog.
        if (answer.starReward != 0)
            UIMgr.GetView<DoubleRewardDialog>().Open([new Reward { type = Reward.Stars, content = answer.starReward }, currency], null, false, tab);
        else if (coin.amount != 0)
            UIMgr.GetView<DoubleRewardDialog>().Open([currency], null, false, tab);
    }

    public void BindWeekActivityTask(string code) =>
        Api?.BindWeekTask(code).Then(answer =>
        {
            // The week held here may no longer match the server's, so everything is loaded again
            // instead of keeping the player's pick.
            if (answer.result != Bound)
            {
                GetActivityTaskContent(true);
                return;
            }
            var model = Model;
            // Code, tasks and end time are set before the dialog opens, so it starts on the new
            // set. The fetch that follows replaces the tasks once its answer comes.
            model.BindActivityCode = code;
            model.WeekTaskContent = answer.tasks ?? [];
            model.WeekEndTime = answer.endTime;
            GetActivityContent(code, false);
            UIMgr.GetView<WeekTaskDialog>().Open();
            model.DataUpdate((int)ENotice.WeekBindTask);
        });

    /// <summary>Opens the daily board when a finished task or box waits; the guide keeps it shut.</summary>
    public bool TryOpenTaskView()
    {
        // UpdateTaskProgress sets this flag when a record crosses its target, so without it the
        // lists need not be searched.
        if (!LobbyPrefsMgr.Instance.TaskRewardNotify) return false;
        if (!GuideFinished)
        {
            UIMgr.GetView<DailyTaskDialog>().Close();
            return false;
        }
        var model = Model;
        // Finish without Get means earned but not yet claimed. A board already open is left alone,
        // yet the method still returns true.
        if (!model.GetTodayTask().Concat(model.GetActiveBox()).Any(t => t.Finish && !t.Get)) return false;
        if (!IsOpen<DailyTaskDialog>()) UIMgr.GetView<DailyTaskDialog>().Open();
        return true;
    }

    public void TryOpenActivityView(bool isGuide)
    {
        // A caller that is itself part of the guide passes isGuide and gets through while the
        // guide is running.
        if (!GuideFinished && !isGuide) return;
        var model = Model;
        var starter = model.CheckActivityOpen();
        // With neither activity open, dialogs left over from one that has ended are closed.
        if (!starter && !model.CheckWeekActivityOpen())
        {
            UIMgr.GetView<StarterTaskDialog>().Close();
            UIMgr.GetView<WeekTaskDialog>().Close();
            UIMgr.GetView<WeekTasksSelectDialog>().Close();
            return;
        }
        // An open starter activity ends the search even when none of its tasks is claimable, so
        // the weekly dialogs do not pop up beside it.
        if (starter)
        {
            if (!IsOpen<StarterTaskDialog>() && (model.ActivityTaskContent ?? []).Any(t => t.status == Claimable))
                UIMgr.GetView<StarterTaskDialog>().Open();
            return;
        }
        if (IsOpen<WeekTaskDialog>() || IsOpen<WeekTasksSelectDialog>()) return;
        if (model.IsBindWeekTask())
        {
            // A bound set pops up only for a claimable task, whereas a week without a pick offers
            // the choice whenever there are offers.
            if (model.WeekTaskContent.Any(t => t.status == Claimable)) UIMgr.GetView<WeekTaskDialog>().Open();
        }
        else OpenWeekPick();
    }

    public void OpenWeekTaskDialog()
    {
        var model = Model;
        // Differs from TryOpenActivityView in that a bound set opens without anything to claim,
        // and an open starter activity blocks the call.
        if (!GuideFinished || model.CheckActivityOpen() || !model.CheckWeekActivityOpen()) return;
        if (IsOpen<WeekTaskDialog>() || IsOpen<WeekTasksSelectDialog>()) return;
        if (model.IsBindWeekTask()) UIMgr.GetView<WeekTaskDialog>().Open();
        else OpenWeekPick();
    }

    /// <summary>The bounty entry of a task button: the starter list, else this week's pick or bound set.</summary>
    public void OpenBounty()
    {
        var model = Model;
        if (model.CheckActivityOpen()) UIMgr.GetView<StarterTaskDialog>().Open();
        else if (!model.CheckWeekActivityOpen()) return;
        else if (model.IsBindWeekTask()) UIMgr.GetView<WeekTaskDialog>().Open();
        else OpenWeekPick();
    }

    /// <summary>The pick dialog opens only with something to pick.</summary>
    private static void OpenWeekPick()
    {
        // Asking for the offers also draws them if none are held or they are stale, so the dialog
        // finds a set ready.
        if (Model.GetRandomWeekActivities().Count > 0) UIMgr.GetView<WeekTasksSelectDialog>().Open();
    }

    public void GoToFinishTask(int taskType)
    {
        if (IsOpen<DailyTaskDialog>()) UIMgr.GetView<DailyTaskDialog>().Close();
        // Only the three game types choose a game. PlayGame goes to the battle page with the
        // selection untouched, and any other type does no more than close the board.
        int? game = (TaskType)taskType switch
        {
            TaskType.BingoGame => GameModel.Bingo,
            TaskType.TwentyOneGame => TwentyOne,
            TaskType.YahtzeeOrSolitaireGame => Dice,
            _ => null,
        };
        if (game is { } g) GameModel.Instance.SelectedGameType = g;
        if (game is not null || taskType == (int)TaskType.PlayGame) MainView.GoToPage(PageType.BATTLE);
    }

    private const int TwentyOne = 1;
    private const int Dice = 2;

    /// <summary>One claim until its answer: what it was for, and how it is reported.</summary>
    private sealed record Claim(string Code, int Sequence, bool IsStarter)
    {
        public string Operation => IsStarter ? "newplayer_claim" : "weektask_claim";
        public string Name => IsStarter ? "newplayer" : "weektask";

        /// <summary>
        /// The outcome is joined to the name, as in "newplayerClaim". A starter task is told by its
        /// sequence alone, a weekly one by its code as well: code "w7" with sequence 2 is sent as
        /// "w72" to the sensor and as "w7_2" to the host.
        /// </summary>
        public void Report(string outcome, string entrance)
        {
            var seq = Sequence.ToString(CultureInfo.InvariantCulture);
            if (IsStarter)
            {
                Utils.UploadSensor(Name + outcome, new Dictionary<string, object> { ["task_number"] = Sequence });
                AppToHost.Upload103(Operation, "", entrance, seq, "");
                return;
            }
            Utils.UploadSensor(Name + outcome, new Dictionary<string, object> { ["taskcode_number"] = Code + seq });
            AppToHost.Upload103(Operation, "", entrance, Code + "_" + seq, "");
        }
    }
}
