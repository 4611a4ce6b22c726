/*
 * Feeds the shared task dialog with the starter activity's state, read from TaskModel at each
 * access, and passes claims on to TaskControl.
 */
using Tallory.Tasks;

namespace Tallory.ui;

using NetLayer.Tallory;

/// <summary>The starter activity's tasks until 120 hours after the account was made.</summary>
public sealed class StarterTaskDialog : ActivityTaskDialog
{
    public override string Path => ActivityTaskTemplate.StarterPath;

    private static TaskModel Model => TaskModel.Instance;

    protected override bool ActivityOpen => Model.CheckActivityOpen();

    /// <summary>
    /// Null until the first answer arrives, which the dialog gets as an empty list.
    /// </summary>
    protected override List<ActivityTask> Tasks => Model.ActivityTaskContent ?? [];

    protected override float RemainingTime => Model.GetActivityRemainingTime();

    protected override string TaskText(ActivityTask task) => Model.GetActivityDescByType(task.type, task.target);

    protected override void ClaimTask(ActivityTask task)
    {
        // Checked again at the tap, since the 120 hours can run out while the dialog stands open.
        if (Model.CheckActivityOpen()) TaskControl.Instance.ClaimActivityReward(Model.StarterTaskCode, task.sequence, true);
    }

    protected override void StartPackRemoving() => Close();
}
