using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>The lucky-start offer: on, its chance in percent, and how often a day (below 0 no limit).</summary>
public sealed class BingoPropABTest : BaseABTest<BingoPropABTest>
{
    public override int ID => 1151;
    public bool propswitch = true;
    public int probability = 100;
    public int dailylimit = 5;

    protected override string FailureWord => "json解析错误:";

    protected override void Parse(JsonObject settings)
    {
        propswitch = On(settings, "propswitch");
        probability = Int(settings, "probability");
        dailylimit = Int(settings, "dailylimit");
    }

    protected override void Fail() => (propswitch, probability, dailylimit) = (true, 100, 5);
}
