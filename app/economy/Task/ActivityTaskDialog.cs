/*
 * Shows a list of claimable tasks under a running countdown, leaving subclasses to supply the
 * tasks, wording, time left, claim call and expiry step. Init caches nodes by path, so it must run
 * before OnShow, which starts the clock and draws the list if the activity is open. UpdateTaskInfo
 * remembers the list and hands each entry to Fill, so a language change can redraw from the same
 * data. The row pool in itemList survives closing and is emptied in OnDestroy.
 */
using System.Globalization;
using Tallory.Theme;

namespace Tallory.Tasks;

using NetLayer.Tallory;

/// <summary>
/// A server task list with its countdown: the starter list and the bound weekly set differ only in where their
/// tasks, texts, times and claims come from. Rows are made as needed and reused.
/// </summary>
public abstract class ActivityTaskDialog : Dialog
{
    public const float ClaimedAlpha = 0.2f;
    public const int Running = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;

    private static readonly Color DarkLabel = new(57 / 255f, 5 / 255f, 115 / 255f, 1);
    private static readonly Color ClaimOutline = new(245 / 255f, 128 / 255f, 13 / 255f, 1);
    private static readonly Color DarkOutline = new(94 / 255f, 122 / 255f, 155 / 255f, 1);

    protected global::Game.ClockBehaviour? startTimer;
    protected List<ActivityTask>? taskInfos;
    protected Label? startTimeText;
    protected readonly List<Node> itemList = [];
    protected Node? item;
    protected Node? content;

    public override EViewType ViewType => EViewType.Middle;
    public override int order => 29;

    /// <summary>
    /// Includes pooled rows that are hidden now, so its count can exceed the number of tasks.
    /// </summary>
    public IReadOnlyList<Node> Rows => itemList;

    /// <summary>This dialog's activity is open now.</summary>
    protected abstract bool ActivityOpen { get; }

    protected abstract List<ActivityTask> Tasks { get; }

    protected abstract float RemainingTime { get; }

    protected abstract string TaskText(ActivityTask task);

    protected abstract void ClaimTask(ActivityTask task);

    /// <summary>
    /// Runs when the countdown completes, because StartClock hooks it to onClockComplete.
    /// </summary>
    protected abstract void StartPackRemoving();

    public override void AdjustSafeArea() { }

    public override void Init()
    {
        startTimer = Find<global::Game.ClockBehaviour>("Panel/top/lb_time");
        startTimeText = Find<Label>("Panel/top/lb_time");
        item = Find("Panel/Scroll View/Viewport/reward");
        content = Find("Panel/Scroll View/Viewport/Content");
        Find<UIButton>("Panel/top/btn_close")!.onClick = _ => Close();
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/top/lb_des")!.Text = ConfigMgr.Instance.GetMessage("activity_task_des");
        Find<Label>("Panel/top/lb_title")!.Text = ConfigMgr.Instance.GetMessage("activity_task_title");
        // Task texts and the Claim caption are written in Fill, so a visible list must be refilled
        // to change language.
        if (taskInfos is not null && root is { ActiveSelf: true }) UpdateTaskInfo(taskInfos);
    }

    public override void OnShow()
    {
        if (!ActivityOpen) return;
        StartClock();
        UpdateTaskInfo(Tasks);
    }

    public void StartClock()
    {
        // Both callbacks are set before SetTime, so they are in place when the clock starts.
        startTimer!.onClockStep = UpdateStartTime;
        startTimer.onClockComplete = StartPackRemoving;
        startTimer.SetTime(RemainingTime, TweentyOne.TimerMethod.Second, true, true);
    }

    /// <summary>
    /// The seconds passed in go unused; the text comes from the clock's own formatting.
    /// </summary>
    private void UpdateStartTime(float seconds) => startTimeText!.Text = startTimer!.GetTimeText();

    public override void OnClose() => startTimer?.StopClock();

    public override void OnDestroy()
    {
        foreach (var row in itemList) Node.Destroy(row);
        itemList.Clear();
    }

    public void UpdateTaskInfo(List<ActivityTask>? list)
    {
        // A null list leaves the rows already drawn, and taskInfos, untouched.
        if (list is null || item is null) return;
        // Hiding every row first keeps a shorter list from leaving old ones on view: after five
        // tasks, a list of three refills rows 0 to 2 and leaves 3 and 4 hidden.
        foreach (var row in itemList) row.SetActive(false);
        taskInfos = list;
        for (var i = 0; i < list.Count; i++)
        {
            if (itemList.Count < i + 1) itemList.Add(Node.Instantiate(item, content!));
            var row = itemList[i];
            row.SetActive(true);
            Fill(row, list[i]);
        }
    }

    private void Fill(Node row, ActivityTask task)
    {
        var claimable = task.status == Claimable;
        // The fade covers what is under content; bg and bg_claimed sit beside it and keep full
        // strength.
        Find<CanvasGroup>(row, "content")!.Alpha = task.status == Claimed ? ClaimedAlpha : 1;
        TaskPieces.Shade(Find<Slab>(row, "bg")!, task.status switch
        {
            Running => "inviting_list_purple",
            Claimable => "rank_list_win1_small",
            _ => "inviting_list_grey",
        });
        var coin = task.vcoinReward;
        // A missing reward takes the cash branch with amount 0; type 0 is cash as well, and any
        // other type is tickets.
        var tickets = coin is not null && coin.type != 0;
        Find<Image>(row, "content/bg_cash")!.Sprite = Runtime.Current.Assets.Load<Sprite>(tickets
            ? CurrencyPill.IconOf(Currency.Tickets)
            : CurrencyModel.Instance.GetCurrencyPic(CurrencyPill.IconOf(Currency.Cash), false));
        var amount = coin?.amount ?? 0;
        Find<Label>(row, "content/lb_cash")!.Text = tickets
            ? Utils.NumToString(amount, "0.##")
            : WeekBonusItem.CashText(amount);
        var text = Find<Label>(row, "content/lb_content")!;
        text.RichText = false;
        text.Text = TaskText(task);
        Find(row, "content/num")!.SetActive(task.status == Running);
        Find<Label>(row, "content/num/Text")!.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", task.process, task.target);
        Find(row, "bg_claimed")!.SetActive(task.status == Claimed);
        var node = Find(row, "content/btn_claim")!;
        node.SetActive(task.status != Claimed);
        var button = node.GetComponent<UIButton>()!;
        // Assignment replaces the handler, so a reused row claims the task it now shows and not an
        // earlier one.
        button.onClick = _ => ClaimTask(task);
        var label = Find<Label>(row, "content/btn_claim/Text")!;
        label.Text = ConfigMgr.Instance.GetMessage("claim");
        label.Color = claimable ? Color.White : DarkLabel;
        label.OutlineColor = claimable ? ClaimOutline : DarkOutline;
        if (claimable)
        {
            button.SetEnabled();
            button.Interactable = true;
        }
        else
        {
            button.SetDisabled("", false, false);
            button.Interactable = false;
        }
    }
}
