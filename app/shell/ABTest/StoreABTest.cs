using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>The shop entry and pack offers, made only below a ticket balance.</summary>
public sealed class StoreABTest : BaseABTest<StoreABTest>
{
    public override int ID => 1159;
    public bool bSwitch;
    public int ticketLimit;

    protected override void Parse(JsonObject settings)
    {
        bSwitch = On(settings, "shop_switch");
        var limit = settings["ticketlimited"] ?? throw new KeyNotFoundException("ticketlimited");
        ticketLimit = int.Parse(limit.ToString(), System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void Fail() => bSwitch = false;

    /// <summary>Forces the switch on, whatever the host said.</summary>
    public void Reset0() => bSwitch = true;
}
