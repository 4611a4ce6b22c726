/// <summary>
/// A tab whose page is not part of this build yet: an empty area under the frame, so the tab bar and the frame
/// work on their own. It is replaced as soon as its owner registers the real page.
/// </summary>
public sealed class UnbuiltPage(MainViewPage.PageType type) : MainViewPage
{
    public const string TemplatePath = "UI/Prefab/UnbuiltPage";

    public override PageType Type => type;

    public static Node Build()
    {
        var n = new Node("UnbuiltPage");
        n.Rect.Stretch();
        return n;
    }
}
