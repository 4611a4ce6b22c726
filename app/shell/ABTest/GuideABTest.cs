using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether the first match promises cash (on) or tickets.</summary>
public sealed class GuideABTest : BaseABTest<GuideABTest>
{
    public override int ID => 906;
    public bool bSwitch;

    // The bingo game has no model singleton yet; whoever builds the first match's model copies bSwitch into its
    // GuideAbSwitch (the match road).

    protected override void Parse(JsonObject settings) => bSwitch = On(settings, "switch");
    protected override void Fail() => bSwitch = false;
}
