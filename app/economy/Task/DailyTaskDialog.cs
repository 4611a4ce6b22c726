namespace Tallory.UI;

public sealed class DailyTaskDialog : Dialog
{
    public override string Path => "UI/DailyTaskDialog";
    public override EViewType ViewType => EViewType.Middle;
    public override void Init() { }
    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
