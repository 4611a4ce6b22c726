/*
 * Takes the raffle switch and countdown seconds from the host's settings when the base class's
 * Init calls Parse.
 */
using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>The raffle, and the seconds of its screen's refresh countdown.</summary>
public sealed class RaffleABTest : BaseABTest<RaffleABTest>
{
    public override int ID => 638;
    public const int DefaultCdTime = 30;

    public bool bSwitch;
    public int update_cd_time = DefaultCdTime;

    protected override string FailureWord => "json解析错误:";

    protected override void Parse(JsonObject settings)
    {
        bSwitch = On(settings, "subscribe_switch");
        // A missing or non-integer value throws here, and Init then calls Fail, which also undoes
        // the switch just set.
        update_cd_time = Int(settings, "subscribe_style");
    }

    protected override void Fail() => (bSwitch, update_cd_time) = (false, DefaultCdTime);
}
