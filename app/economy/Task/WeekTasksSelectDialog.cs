namespace Tallory.ui;

public sealed class WeekTasksSelectDialog : Dialog
{
    public override string Path => "UI/WeekTasksSelectDialog";
    public override EViewType ViewType => EViewType.Middle;
    public override void Init() { }
    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
