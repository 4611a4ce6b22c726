/*
 * Holds one host switch, which a missing key or unreadable JSON turns off through the base class's
 * Fail.
 */
using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether battle sessions start locked.</summary>
public sealed class SessionLockABTest : BaseABTest<SessionLockABTest>
{
    public override int ID => 1161;
    public bool bSwitch;

    protected override void Parse(JsonObject settings) => bSwitch = On(settings, "switch");
    protected override void Fail() => bSwitch = false;
}
