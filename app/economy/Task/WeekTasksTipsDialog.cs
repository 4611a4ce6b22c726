namespace Tallory.UI;

public sealed class WeekTasksTipsDialog : Dialog
{
    public override string Path => "UI/WeekTasksTipsDialog";
    public override EViewType ViewType => EViewType.Middle;
    public override void Init() { }
    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
