/*
 * Draws the task dialogs and icons from hand-made model data instead of server answers. Each entry
 * goes through Dialog, which puts in a host, a player, a backdrop and the task templates and then
 * runs the entry's own action. That action first fills the shared TaskModel, through Progress,
 * Week or Task, and only then opens its view, so the view finds the data on opening.
 */
using System.Text.Json.Nodes;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.HostStandIn;
using Tallory.Tasks;
using Tallory.Theme;
using Tallory.ui;
using Tallory.UI;

namespace Tallory.Gallery;

/// <summary>
/// The task screens over a lobby-like ground: the day's list part done, a player two days old, and starter and
/// weekly content as the server would send it.
/// </summary>
public static class TaskScreens
{
    /// <summary>
    /// In milliseconds, the unit of Time.UtcMilliseconds, to which multiples of it are added.
    /// </summary>
    private const long Hour = 3600_000;

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("tasks-daily", r => Dialog(r, () =>
        {
            Progress();
            UIMgr.GetView<DailyTaskDialog>().Open();
        }), 120),
        new("tasks-starter", r => Dialog(r, () =>
        {
            TaskModel.Instance.IsActivityOpen = true;
            // The arguments run sequence, type, target, process, status, amount, stars: the second
            // task stands at 3 of 5, pays 0.2 and gives 5 stars. No description templates are
            // passed, so the texts stay empty.
            TaskModel.Instance.ActivityTaskContent = [Task(1, 0, 1, 1, 1, 500, 2), Task(2, 0, 5, 3, 0, 0.2, 5), Task(3, 2, 2, 1, 0, 0.5, 10)];
            UIMgr.GetView<StarterTaskDialog>().Open();
        }), 90),
        new("tasks-week", r => Dialog(r, () =>
        {
            // "week3" has to equal one of the codes Week generates; here it is the third offer,
            // level 3 with 0.5 in cash.
            Week(bound: "week3");
            TaskModel.Instance.WeekTaskContent = [Task(1, 0, 20, 20, 2, 4000, 5, "Play {0} matches", "{0}回対戦する"),
                Task(2, 2, 5, 3, 0, 0.5, 8, "Play on {0} days", "{0}日間プレイする")];
            UIMgr.GetView<WeekTaskDialog>().Open();
        }), 90),
        new("tasks-pick", r => Dialog(r, () =>
        {
            Week(bound: "");
            var pick = UIMgr.GetView<WeekTasksSelectDialog>();
            pick.Open();
            // Picks the second tile, counting from zero, and only after Open; the default five
            // offers are what the selection is made from.
            pick.Tiles[1].Toggle!.IsOn = true;
        }), 90),
        new("tasks-pick-few", r => Dialog(r, () =>
        {
            // With two offers the levels become 2 and 4 rather than 1 and 2, while the codes stay
            // week1 and week2 and the cash 0.1 and 0.3.
            Week(bound: "", offers: 2);
            UIMgr.GetView<WeekTasksSelectDialog>().Open();
        }), 90),
        new("tasks-tips", r => Dialog(r, () => UIMgr.GetView<WeekTasksTipsDialog>().Open()), 60),
        new("tasks-icon", r => Dialog(r, () =>
        {
            Progress();
            // The icons go on the UI manager's main canvas, not on the one Dialog adds for the
            // backdrop, and stand 400 units apart.
            var canvas = UIMgr.Instance.MainCanvas;
            var daily = TaskIconTemplate.Build(canvas, new Vector2(-200, 0));
            daily.OnLanguage();
            daily.OnShow();
            TaskModel.Instance.IsActivityOpen = true;
            var bounty = TaskIconTemplate.Build(canvas, new Vector2(200, 0));
            bounty.OnLanguage();
            // The second icon is not given OnShow; its buttons are swapped by hand and its clock
            // started directly, so the two faces can be seen side by side.
            bounty.btn_daily_task!.Node.SetActive(false);
            bounty.btn_starter_task!.Node.SetActive(true);
            bounty.StartClock();
        }), 60),
    ];

    /// <summary>Today as a player sees it at noon: one task claimed, one to claim, the rest under way.</summary>
    private static void Progress()
    {
        var model = TaskModel.Instance;
        model.UpdateTaskProgress((int)TaskType.Login, 1);
        model.UpdateTaskProgress((int)TaskType.PlayGame, 3);
        model.UpdateTaskProgress((int)TaskType.BingoGame, 1);
        // Login is the one task that gets a state as well as a progress count, which sets it apart
        // from the others in the list.
        model.UpdateTaskState((int)TaskType.Login, 1, true, true);
        model.UpdateTaskProgress((int)TaskType.Active, 20);
    }

    /// <summary>
    /// Builds one task as the server would send it. The reward's type follows from its amount: 1 or
    /// more gives type 1, less gives type 0, so 4000 is type 1 and 0.5 is type 0. The target fills
    /// {0} in both templates, turning "Play {0} matches" with 20 into "Play 20 matches"; a template
    /// with a higher placeholder would throw. The Japanese text is keyed "jp", not "ja".
    /// </summary>
    private static ActivityTask Task(int sequence, int type, int target, int process, int status, double amount,
        int stars, string en = "", string jp = "") => new()
        {
            sequence = sequence,
            type = type,
            target = target,
            process = process,
            status = status,
            vcoinReward = new VcoinAsset { type = amount >= 1 ? 1 : 0, amount = amount },
            starReward = stars,
            descriptions = [new Description { language = "en", text = string.Format(System.Globalization.CultureInfo.InvariantCulture, en, target) },
            new Description { language = "jp", text = string.Format(System.Globalization.CultureInfo.InvariantCulture, jp, target) }],
        };

    /// <summary>This week, two days in, with the server's five offers.</summary>
    private static void Week(string bound, int offers = 5)
    {
        var model = TaskModel.Instance;
        var now = Time.UtcMilliseconds;
        // Start and end must be set before the offers are built, because each offer copies them
        // from the model. The end lies 117 hours ahead (5 days less 3 hours), which with the 48
        // past makes 165 hours.
        model.WeekStartTime = now - 48 * Hour;
        model.WeekEndTime = now + 5 * 24 * Hour - 3 * Hour;
        model.BindActivityCode = bound;
        double[] cash = [0.1, 0.3, 0.5, 1, 2];
        // Offers may run from 0 to 5: zero gives an empty list, and a sixth would read past the
        // end of the cash table. Levels count 1 to 5 only for a full set; any other number doubles
        // them.
        model.WeekActivities = [.. Enumerable.Range(1, offers).Select(level => new WeekActivity
        {
            activityCode = "week" + level,
            level = offers == 5 ? level : level * 2,
            totalCashNum = cash[level - 1],
            startTime = model.WeekStartTime,
            endTime = model.WeekEndTime,
        })];
    }

    private static void Dialog(Runtime runtime, Action open)
    {
        // Host, guide flag and player are all put in place before open runs, since the views
        // opened there may read them. The account's age of 50 hours is two days and two hours.
        HostLink.Instance.Host = new SwitchesHost(StandInSettings.DefaultGroups());
        ShellLinks.Instance.GuideFinished.Set(() => true);
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo
        {
            showId = 10428,
            nickName = "Corvin",
            createTime = Time.UtcMilliseconds - 50 * Hour,
        }, false);
        var canvas = runtime.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        Pieces.Backdrop(canvas);
        // Templates are installed before open, whose actions fetch the task views or build the
        // icons.
        TaskTemplates.Install(runtime.Assets);
        open();
    }

    /// <summary>A host that answers only the A/B switches, as the stand-in host hands them out.</summary>
    private sealed class SwitchesHost(JsonObject groups) : IHostBridge
    {
        /// <summary>
        /// Looks up a boxed int id as a decimal key, giving an empty string when the group is
        /// absent. Unlike the shell's gallery host it has no version to report, so that request
        /// gets null like any other.
        /// </summary>
        public object? Invoke(string method, params object?[] args) => method == "GetABDataByIdBridge"
            ? groups[((int)args[0]!).ToString(System.Globalization.CultureInfo.InvariantCulture)]?.ToJsonString() ?? ""
            : null;

        /// <summary>
        /// Ignores the receiver, so no host events reach the app on these screens.
        /// </summary>
        public void Connect(IHostReceiver receiver) { }
    }
}
