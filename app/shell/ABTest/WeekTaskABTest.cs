using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether the weekly bounty tasks are offered.</summary>
public sealed class WeekTaskABTest : BaseABTest<WeekTaskABTest>
{
    public override int ID => 785;
    public bool bSwitch;

    protected override void Parse(JsonObject settings) => bSwitch = On(settings, "switch");
    protected override void Fail() => bSwitch = false;

    /// <summary>Forces the switch on, whatever the host said.</summary>
    public void Reset0() => bSwitch = true;
}
