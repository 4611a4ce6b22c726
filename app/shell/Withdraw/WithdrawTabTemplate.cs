namespace Tallory.Withdraw;

/// <summary>
/// The WITHDRAW tab's own node: an empty area under the lobby frame on which the economy's withdrawal page builds
/// itself when the tab is first chosen.
/// </summary>
public static class WithdrawTabTemplate
{
    public const string Path = "UI/Prefab/WithdrawTab";

    public static Node Build()
    {
        var n = new Node("WithdrawTab");
        n.Rect.Stretch();
        return n;
    }
}
