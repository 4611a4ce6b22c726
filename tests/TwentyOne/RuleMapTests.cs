/*
 * Feeds JSON rule maps to Net21Model.ParseRules and checks the values it holds afterwards. Keys
 * are applied one at a time to the same instance, so a later map changes what it names and a bad
 * value leaves the earlier keys applied.
 */
using System.Text.Json;

namespace TweentyOne.Tests;

/// <summary>The match's rule map: what each key sets, what it leaves, and bad values.</summary>
public sealed class RuleMapTests
{
    private static void Parse(Net21Model net, string json) => net.ParseRules(JsonDocument.Parse(json).RootElement);

    [Fact]
    public void Rule_values_replace_the_defaults_and_stay_for_later_matches()
    {
        var net = new Net21Model();
        Parse(net, """
            {"point21": 500, "notOver21": 700, "functionCardUsed": 300, "comboAdd": [1, 2, 3, 4, 5, 6],
             "lastCardWithoutWrong": 0, "lastCardClearGroup": 900, "unknown": "ignored"}
            """);
        Parse(net, """{"notOver21": 650}""");
        Assert.Equal((500, 650, 300, 0, 900), (net.TweentyOneAdd, net.FiveUnder21Add, net.FunctionCardNumAdd,
            net.LastCardWithoutWrong, net.LastCardClearGroupAdd));
        Assert.Equal([1, 2, 3, 4, 5, 6], net.ComboScore);
        // Clears count from 1 and the first pays nothing, so the seventh takes the sixth entry and
        // the eighth is past the end.
        Assert.Equal((6, 0), (net.GetComboNum(7), net.GetComboNum(8)));
        // This looks up a position by value: 6 is at index 5, and 250 went with the replaced
        // default table.
        Assert.Equal((5, -1), (net.GetComboIndex(6), net.GetComboIndex(250)));
    }

    [Fact]
    public void Coefficients_are_read_as_points_and_a_missing_one_is_zero()
    {
        var net = new Net21Model();
        Parse(net, """
            {"BonusTimeCoefficient": {"timeRemainingFactor": 0.5, "constAdd": 8, "clearCardNumFactor": "2.5"}}
            """);
        var c = net.TimeCoefficient;
        // Coefficients are scaled by 1,000,000,000, so 0.5 becomes 500_000_000. The missing
        // wrongFactor and the quoted "2.5" both end as 0, without the exception a quoted rule
        // value causes.
        Assert.Equal((500_000_000L, 0L, 8_000_000_000L, 0L),
            (c.timeRemainingFactor, c.wrongFactor, c.constAdd, c.clearCardNumFactor));
    }

    [Fact]
    public void A_64_bit_integer_keeps_its_low_32_bits() =>
        Assert.Equal(1, Parsed("""{"point21": 4294967297}""").TweentyOneAdd);

    [Theory]
    [InlineData("""{"point21": 500, "notOver21": "600", "functionCardUsed": 300}""")]
    [InlineData("""{"point21": 500, "notOver21": 1.5, "functionCardUsed": 300}""")]
    [InlineData("""{"point21": 500, "notOver21": null, "functionCardUsed": 300}""")]
    public void A_value_of_another_type_stops_at_its_key(string json)
    {
        var net = new Net21Model();
        Assert.Throws<JsonException>(() => Parse(net, json));
        // point21 was read before the failure and stays at 500; functionCardUsed comes after it
        // and keeps its default of 200.
        Assert.Equal((500, 600, 200), (net.TweentyOneAdd, net.FiveUnder21Add, net.FunctionCardNumAdd));
    }

    [Fact]
    public void A_bad_combo_entry_leaves_the_combo_table_whole()
    {
        var net = new Net21Model();
        Assert.Throws<JsonException>(() => Parse(net, """{"comboAdd": [100, "x"]}"""));
        // The 100 before the bad entry is not kept either, so the list has to be read completely
        // before it replaces the old one.
        Assert.Equal([250, 500, 750, 1000, 1250], net.ComboScore);
    }

    private static Net21Model Parsed(string json)
    {
        var net = new Net21Model();
        Parse(net, json);
        return net;
    }
}
