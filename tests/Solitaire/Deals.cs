using System.Text.Json;

namespace Solitaire.Tests;

/// <summary>Fixed deals and a fresh table for the tests.</summary>
public static class Deals
{
    public const int Ace = 1;
    public const int Filler = 7;

    /// <summary>
    /// A board that clears in one run from an opening Ace: the top layer left to right, then the layers beneath,
    /// each card one rank above the card before it (2, 3 ... King, Ace, 2 ...).
    /// </summary>
    public static int[] ChainGround()
    {
        int[] firstOfLayer = [25, 19, 10, 0];
        var ranks = new List<int>();
        for (var layer = 0; layer < GameBoard.LayerSizes.Length; layer++)
        {
            for (var order = 0; order < GameBoard.LayerSizes[layer]; order++)
            {
                ranks.Add((firstOfLayer[layer] + order + 1) % 13 + 1);
            }
        }
        return [.. ranks];
    }

    /// <summary>The chain board over a stock of fillers whose top, an Ace, opens the deck.</summary>
    public static List<PokerInfo> Chain(int stockCards) =>
        Cards([.. ChainGround(), .. Enumerable.Repeat(Filler, stockCards - 1), Ace]);

    public static List<PokerInfo> Cards(IEnumerable<int> ranks) =>
        [.. ranks.Select((rank, i) => new PokerInfo((PokerDecor)(i % 4), rank))];

    public static SolitaireRound Round(NetGameModel? net = null, int seed = 1)
    {
        net ??= new NetGameModel();
        return new SolitaireRound(net, new SolitaireGameModel(net), new RandomSource(seed));
    }

    public static SolitaireRound Playing(List<PokerInfo> deal, NetGameModel? net = null)
    {
        var round = Round(net);
        Assert.True(round.Begin(deal));
        Assert.True(round.StartPlay());
        return round;
    }

    public static PokerAnchor Slot(this SolitaireRound round, int layer, int order) =>
        round.Board.anchors[layer][order];

    public static IEnumerable<PokerAnchor> ClearingOrder(this SolitaireRound round) =>
        Enumerable.Range(0, 4).Reverse().SelectMany(layer => round.Board.anchors[layer]);

    public static Dictionary<string, JsonElement> Rules(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)!;

    public static string Json(object value) => JsonSerializer.Serialize(value);
}
