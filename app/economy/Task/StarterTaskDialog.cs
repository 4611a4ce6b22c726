namespace Tallory.ui;

public sealed class StarterTaskDialog : Dialog
{
    public override string Path => "UI/StarterTaskDialog";
    public override EViewType ViewType => EViewType.Middle;
    public override void Init() { }
    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }

    public void UpdateTaskInfo(List<NetLayer.Tallory.ActivityTask> list) { }
}
