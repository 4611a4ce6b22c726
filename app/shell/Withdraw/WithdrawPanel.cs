namespace Tallory.Withdraw;

/// <summary>The lobby's WITHDRAW tab: the economy's withdrawal page on the tab's node.</summary>
public sealed class WithdrawPanel : MainViewPage
{
    public const string TemplatePath = "UI/Prefab/WithdrawTab";

    private WithdrawPage? page;

    /// <summary>The tab's own node, which the economy's page fills.</summary>
    public static Node Build()
    {
        var n = new Node("WithdrawTab");
        n.Rect.Stretch();
        return n;
    }

    public override PageType Type => PageType.WITHDRAW;

    public WithdrawPage? Page => page;

    public override void OnInit() => page = new WithdrawPage(root_wnd!);

    public override void OnLanguage() => page?.OnLanguage();

    public override void OnShow() => page?.OnShow();

    public override void UpdateView(int code) => page?.UpdateView(code);
}
