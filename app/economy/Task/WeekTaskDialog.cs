using Tallory.Tasks;

namespace Tallory.ui;

using NetLayer.Tallory;

/// <summary>The tasks of the weekly set the player bound, until the week ends.</summary>
public sealed class WeekTaskDialog : ActivityTaskDialog
{
    public override string Path => ActivityTaskTemplate.WeekPath;

    private static TaskModel Model => TaskModel.Instance;

    protected override bool ActivityOpen => Model.CheckWeekActivityOpen() && Model.IsBindWeekTask();

    protected override List<ActivityTask> Tasks => Model.WeekTaskContent;

    protected override float RemainingTime => Model.GetWeekRemainingTime();

    protected override string TaskText(ActivityTask task) => Model.GetWeekDesc(task.descriptions);

    protected override void ClaimTask(ActivityTask task)
    {
        if (Model.CheckWeekActivityOpen()) TaskControl.Instance.ClaimActivityReward(Model.BindActivityCode!, task.sequence, false);
    }

    /// <summary>A new week brings new offers: everything is fetched again before the list closes.</summary>
    protected override void StartPackRemoving()
    {
        TaskControl.Instance.GetActivityTaskContent(true);
        Close();
    }
}
