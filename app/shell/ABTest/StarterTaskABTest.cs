using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether the starter activity tasks are offered.</summary>
public sealed class StarterTaskABTest : BaseABTest<StarterTaskABTest>
{
    public override int ID => 842;
    public bool bSwitch;

    protected override void Parse(JsonObject settings) => bSwitch = On(settings, "switch_norm");
    protected override void Fail() => bSwitch = false;

    /// <summary>Forces the switch on, whatever the host said.</summary>
    public void Reset0() => bSwitch = true;
}
