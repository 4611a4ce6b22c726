using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether cash features are shown at all.</summary>
public sealed class GiftCardABTest : BaseABTest<GiftCardABTest>
{
    public override int ID => 728;
    public bool bSwitch;

    protected override void Parse(JsonObject settings) => bSwitch = On(settings, "switch");
    protected override void Fail() => bSwitch = false;

    /// <summary>Forces the switch on, whatever the host said.</summary>
    public void Reset0() => bSwitch = true;
}
