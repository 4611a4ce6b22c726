/*
 * Turns the finished regular result tree into the guide's own by moving its children under new
 * roots, which adds the extra path level.
 */
namespace Tallory.Guide;

/// <summary>
/// The first match's result screen: the regular result screen one level down, under "IphoneX/MultiSettlePanel".
/// </summary>
public static class SettleGuideTemplate
{
    public const string Path = "UI/Guide/SingleSettleNewGuide";

    public static Node Build()
    {
        var regular = SettlementTemplate.Build();
        var root = ShellParts.FullRoot("SingleSettleNewGuide");
        var window = ShellParts.FullRoot("IphoneX");
        // Moving a child shortens the list, so index 0 is the next one each time; a rising index
        // would skip every second child.
        while (regular.ChildCount > 0)
        {
            var child = regular.GetChild(0);
            if (child.Name == "IphoneX")
            {
                child.Name = "MultiSettlePanel";
                child.SetParent(window, false);
            }
            else child.SetParent(root, false);
        }
        window.SetParent(root, false);
        Node.Destroy(regular);
        return root;
    }
}
