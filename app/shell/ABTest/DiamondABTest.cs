using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether money shows as diamonds; needs a signed-in player for its one report.</summary>
public sealed class DiamondABTest : BaseABTest<DiamondABTest>
{
    public override int ID => 737;
    /// <summary>The first install must be newer than this for money to show as diamonds.</summary>
    public const int FirstDiamondVersion = 18;

    public bool bSwitch;

    protected override void Parse(JsonObject settings)
    {
        var on = On(settings, "function_switch");
        bSwitch = on && Common.GameCore.CommonPrefsMgr.Instance.VersionCodeForFirstInstall > FirstDiamondVersion;
        var prefs = Store.LobbyPrefsMgr.Instance;
        if (!prefs.FirstGetDiamondAB) return;
        prefs.FirstGetDiamondAB = false;
        Common.AppFace.Instance.Upload("cash_or_diamond", bSwitch ? "diamond" : "cash", "", "", "");
    }

    protected override void Fail() => bSwitch = false;
}
