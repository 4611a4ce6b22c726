namespace Tallory.Withdraw;

/// <summary>The lobby's WITHDRAW tab: the economy's withdrawal page on the tab's node.</summary>
public sealed class WithdrawPanel : MainViewPage
{
    private WithdrawPage? page;

    public override PageType Type => PageType.WITHDRAW;

    public WithdrawPage? Page => page;

    public override void OnInit() => page = new WithdrawPage(root_wnd!);

    public override void OnLanguage() => page?.OnLanguage();

    public override void OnShow() => page?.OnShow();

    public override void UpdateView(int code) => page?.UpdateView(code);
}
