using System.Text.Json;
using Yahtzee.Data;
using Yahtzee.Game;

namespace Dice.Tests;

/// <summary>A dice game on the shipped category table, driven the way the table's buttons drive it.</summary>
internal sealed class Table
{
    private static readonly Dictionary<int, ScoreItemCfg> Items = JsonSerializer
        .Deserialize<List<ScoreItemCfg>>(ShippedTables.Text("ScoreItemCfg"))!
        .ToDictionary(row => row.Key);

    public Table(int timeUp = 480)
    {
        Model = new YahtzeeModel { TimeUp = timeUp };
        Game = new DiceGame(Model, key => Items.GetValueOrDefault(key));
    }

    public YahtzeeModel Model { get; }
    public DiceGame Game { get; }
    public IReadOnlyList<int> Dice => Game.GameScoreBoard.DiceGroup;

    public static IReadOnlyDictionary<int, ScoreItemCfg> Rows => Items;

    public Table Start(params int[][] rounds)
    {
        Game.StartGame(rounds, realNow: 100);
        return this;
    }

    /// <summary>A normal roll whose dice land at once.</summary>
    public RollResult Roll()
    {
        var roll = Game.Roll();
        if (roll.Rolled) Game.OnDiceLanded();
        return roll;
    }

    public RollResult Bonus()
    {
        var roll = Game.BonusRoll();
        if (roll.Rolled) Game.OnDiceLanded();
        return roll;
    }

    public Table Lock(params int[] positions)
    {
        for (var i = 0; i < 5; i++) Game.SetLock(i, positions.Contains(i));
        return this;
    }

    /// <summary>Selects a row, presses play and lets the dice land in it.</summary>
    public RoundRecord Score(int key)
    {
        Assert.True(Game.SelectItemByKey(key));
        Assert.NotNull(Game.Play());
        return Game.CompleteRound()!;
    }

    public static string Json(object value) => JsonSerializer.Serialize(value);
}
