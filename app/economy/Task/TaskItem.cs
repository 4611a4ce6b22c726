/*
 * Shows one TaskData record on a board row whose nodes already exist. The constructor looks the
 * parts up by path and wires the buttons, then SetData fills them from the record and its table
 * row. SetData can be called again with another record, and OnLanguage calls it to renew the
 * texts. The claim tap goes to the caller's handler, while the go tap is handled here through
 * TaskControl.
 */
using System.Globalization;
using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>One row of the daily board over its node: the task's title, rewards and progress, and its buttons.</summary>
public sealed class TaskItem
{
    public const float ClaimedAlpha = 0.3f;

    public TaskData? Data;
    public readonly Node? root;
    private readonly Label? lb_title, lb_exp, lb_star, lb_ticket, lb_num;
    private readonly Node? go_exp, go_star, go_ticket, go_btn_claim, go_btn_go, go_claimed, go_num;
    private readonly CanvasGroup? canvasGroup;
    private readonly Slab? bg;
    private readonly UIButton? btn_claim;

    public TaskItem(Node? node, TaskData? data, UIButton.VoidDelegate onClaim)
    {
        root = node;
        // Without a node the part fields stay null, and OnLanguage and SetData return early
        // because root is null.
        if (node is null) return;
        lb_title = BaseView.Find<Label>(node, "content/title");
        lb_exp = BaseView.Find<Label>(node, "content/exp/Text");
        lb_star = BaseView.Find<Label>(node, "content/star/Text");
        lb_ticket = BaseView.Find<Label>(node, "content/ticket/Text");
        lb_num = BaseView.Find<Label>(node, "content/num/Text");
        go_exp = BaseView.Find(node, "content/exp");
        go_star = BaseView.Find(node, "content/star");
        go_ticket = BaseView.Find(node, "content/ticket");
        go_btn_claim = BaseView.Find(node, "btn_claim");
        go_btn_go = BaseView.Find(node, "btn_go");
        go_claimed = BaseView.Find(node, "icon_claimed");
        go_num = BaseView.Find(node, "content/num");
        canvasGroup = BaseView.Find<CanvasGroup>(node, "content");
        bg = BaseView.Find<Slab>(node, "bg");
        btn_claim = BaseView.Find<UIButton>(node, "btn_claim");
        // Data is still null here, so this sets only the button words; the record is shown by
        // SetData at the end.
        OnLanguage();
        // Stands until SetData puts the task id here, so a row without a record carries no task's
        // key.
        btn_claim!.Key = -1;
        btn_claim.onClick = onClaim;
        BaseView.Find<UIButton>(node, "btn_go")!.onClick = _ =>
        {
            // Reads Data at the tap and not the constructor's argument, so a row given a new
            // record sends the player to that record's game.
            if (Data is { Finish: false } d) TaskControl.Instance.GoToFinishTask(d.TaskType);
        };
        SetData(data);
    }

    public void OnLanguage()
    {
        if (root is null) return;
        BaseView.Find<Label>(root, "btn_claim/Text")!.Text = ConfigMgr.Instance.GetMessage("claim");
        BaseView.Find<Label>(root, "btn_go/Text")!.Text = ConfigMgr.Instance.GetMessage("go");
        // The title is also looked up by language, and SetData is where that happens.
        if (Data is not null) SetData(Data);
    }

    public void SetData(TaskData? data)
    {
        // A null record leaves the row showing what it had before.
        if (data is null || root is null) return;
        Data = data;
        // The row is null when the table lacks the id; the title is then empty, the target reads 0
        // and no reward shows.
        var row = TaskModel.Row(data.TaskId);
        lb_title!.Text = row is null ? "" : ConfigMgr.Instance.GetMessage(row.describe);
        // Finish and Get pick one state: neither shows the go button, Finish alone the claim
        // button, and both the claimed mark.
        go_btn_claim!.SetActive(data.Finish && !data.Get);
        go_btn_go!.SetActive(!data.Finish && !data.Get);
        go_claimed!.SetActive(data.Get && data.Finish);
        go_num!.SetActive(!data.Finish);
        // Progress 2 of a target of 5 reads "2/5"; a finished task hides the count.
        lb_num!.Text = data.Finish ? "" : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.Progress, row?.condition ?? 0);
        btn_claim!.Key = data.TaskId;
        // Fades only the content node. The buttons, the claimed mark and the background lie
        // outside it and keep their full strength.
        canvasGroup!.Alpha = data.Get ? ClaimedAlpha : 1;
        TaskPieces.Shade(bg!, data.Get ? "task_list_claimed" : data.Finish ? "task_list_claim" : "task_list_go");
        var rewards = row?.rewards ?? [];
        var model = TaskModel.Instance;
        // A reward missing from the row hides its node. TryGetValue then yields 0, which is
        // written to the hidden label without harm.
        go_exp!.SetActive(rewards.TryGetValue(model.ExpId, out var exp));
        lb_exp!.Text = exp.ToString(CultureInfo.InvariantCulture);
        go_ticket!.SetActive(rewards.TryGetValue(Lottery.Reward.Tickets, out var tickets));
        lb_ticket!.Text = Utils.NumToString(tickets);
        go_star!.SetActive(rewards.TryGetValue(Lottery.Reward.Stars, out var stars));
        lb_star!.Text = stars.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The analytics of a claimed task or box, by its index.</summary>
    public static void ReportClaim(TaskData record)
    {
        AppToHost.Upload103("bingo_task_cliam", "", record.Index.ToString(CultureInfo.InvariantCulture), "", "");
        Utils.UploadSensor("taskClaim", new Dictionary<string, object> { ["task_num"] = record.Index });
    }
}
