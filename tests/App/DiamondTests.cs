namespace Tallory.App.Tests;

/// <summary>The money words as the lobby shows them.</summary>
public sealed class DiamondTests
{
    [Fact]
    public async Task Money_words_stay_as_they_are_while_the_diamond_switch_is_off()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        Assert.False(ABTest.DiamondABTest.Instance.bSwitch);
        Assert.Equal("Withdraw $1 cash", Utils.ToDiamond("Withdraw $1 cash"));
        Assert.Equal("Withdraw", ConfigMgr.Instance.GetMessage("tab_withdraw"));
    }

    [Theory]
    [InlineData(999.5, "999.5")]
    [InlineData(1000, "1.00K")]
    [InlineData(1500, "1.50K")]
    [InlineData(2500000, "2.500M")]
    public void Large_numbers_are_shortened(double number, string shown)
    {
        using var h = new Headless();
        Assert.Equal(shown, Utils.NumToString(number));
    }

    [Theory]
    [InlineData("Abcdefghijkl", "Abcdefghijkl")]
    [InlineData("Abcdefghijklm", "Abcdefghi...")]
    [InlineData("", "")]
    public void Long_names_lose_their_end_to_an_ellipsis(string name, string shown)
    {
        using var h = new Headless();
        var label = new Node("name").AddComponent<Label>();
        Utils.SetTextWithEllipsis(label, name, 12);
        Assert.Equal(shown, label.Text);
    }
}
