/*
 * Draws one reward box from its task record and claims the reward when the box is tapped. The
 * constructor looks up the parts and hooks the button, SetData redraws the box, and Claim reads
 * whichever record SetData stored last.
 */
using System.Globalization;

namespace Tallory.Tasks;

/// <summary>One box on the daily board's bar, over its node; the node is its button.</summary>
public sealed class BoxItem
{
    public TaskData? Data;
    public readonly Node? root;
    private readonly Node? go_get;
    private readonly Animator? animator;
    private readonly Label? lb_exp;
    private readonly Image? icon;

    public BoxItem(Node? node, TaskData? data)
    {
        root = node;
        // Without a node no parts are looked up; later SetData calls store the record but draw
        // nothing.
        if (node is null) return;
        go_get = BaseView.Find(node, "icon_finish");
        animator = node.GetComponent<Animator>();
        lb_exp = BaseView.Find<Label>(node, "exp");
        icon = BaseView.Find<Image>(node, "icon");
        node.GetComponent<UIButton>()!.onClick = _ => Claim();
        SetData(data);
    }

    public void SetData(TaskData? data)
    {
        // Null keeps the former record and redraws from it.
        if (data is not null) Data = data;
        if (Data is not { } d || root is null) return;
        var row = TaskModel.Row(d.TaskId);
        if (row is not null) lb_exp!.Text = row.condition.ToString(CultureInfo.InvariantCulture);
        lb_exp!.Node.SetActive(!d.Get);
        go_get!.SetActive(d.Get);
        icon!.Sprite = Runtime.Current.Assets.Load<Sprite>(d.Get ? DailyTaskTemplate.BoxOpen : DailyTaskTemplate.BoxClosed);
        // Shakes from finish to claim: Finish true with Get false.
        animator!.SetBool(DailyTaskTemplate.BoxPlay, d.Finish && !d.Get);
    }

    /// <summary>A finished box pays through its reward activities; it adds no points.</summary>
    private void Claim()
    {
        if (Data is not { Finish: true, Get: false } record || TaskModel.Row(record.TaskId) is not { } row) return;
        Lottery.LotteryControl.Instance.RewardTaskClaim(row, (ok, code) =>
        {
            // The over-limit answer is treated as paid, so the box is still marked claimed.
            if (!ok && code != Lottery.LotteryControl.LOTTERY_TIMES_OVER_THE_LIMIT) return;
            TaskModel.Instance.UpdateTaskState(record.TaskType, record.TaskId, true, true);
            TaskItem.ReportClaim(record);
        });
    }
}
