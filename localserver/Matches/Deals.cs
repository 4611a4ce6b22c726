/*
 * Builds the JSON content of one match from its session, its game's settings and a random source.
 * Content writes the fields that the games share, then adds the part the session type calls for,
 * with BingoCard, Deck and Shuffled doing the drawing. Nothing is kept between calls:
 * Matchmaking.Seat stores the result as text in the match row, and answers parse that text, which
 * is how the players of a match get one deal.
 */
using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// The content of a match, made once and handed unchanged to every player in it: the game's rules and power-ups and
/// its deal (the bingo calls and cards, the shuffled deck, or the dice of every round).
/// </summary>
public static class Deals
{
    public const int Bingo = 0;
    public const int TwentyOne = 1;
    public const int Dice = 2;
    public const int Solitaire = 3;
    public const int PropBingo = 4;

    public const int BingoBalls = 75;
    public const int BingoColumnSpan = 15;
    public const int CardSize = 5;
    public const int DiceRounds = 13;
    public const int DiceValuesPerRound = 20;
    public const int DieFaces = 6;
    public const int Suits = 4;
    public const int Ranks = 13;

    private const int FreeCentre = 0;

    public static JsonObject Content(SessionOffer session, GameOffer game, Random random)
    {
        var props = new JsonArray();
        foreach (var prop in game.Props)
            props.Add(new JsonObject { ["code"] = prop.Code, ["amount"] = prop.Amount });
        // The rule is cloned because a JsonNode can have only one parent: attaching the shared
        // game.Rule itself would throw for the second match of the game.
        var content = new JsonObject
        {
            ["gameSession"] = session.Session,
            ["gameType"] = session.Type,
            ["duration"] = game.Duration,
            ["rule"] = game.Rule.DeepClone(),
            ["props"] = props,
        };
        switch (session.Type)
        {
            case Bingo or PropBingo:
                content["sequence"] = Ints(Shuffled(Enumerable.Range(1, BingoBalls), random));
                var cards = new JsonArray();
                for (var card = 0; card < session.CardCount; card++)
                    cards.Add(BingoCard(random));
                content["bingoCards"] = cards;
                break;
            case TwentyOne or Solitaire:
                content["pokerCards"] = Deck(random);
                break;
            case Dice:
                var rounds = new JsonArray();
                // Random.Next excludes its upper bound, so DieFaces + 1 yields 1 to 6. The result
                // is 13 arrays of 20 values.
                for (var round = 0; round < DiceRounds; round++)
                    rounds.Add(Ints(Enumerable.Range(0, DiceValuesPerRound).Select(_ => random.Next(1, DieFaces + 1))));
                content["numbers"] = rounds;
                break;
        }
        return content;
    }

    /// <summary>Five rows, each listing its B, I, N, G and O numbers from their columns; the centre is free.</summary>
    private static JsonArray BingoCard(Random random)
    {
        // Each column shuffles its own fifteen numbers and the card uses the first five, so no
        // number repeats on a card. Column 2 draws from 2 * 15 + 1 = 31 up to 45.
        var columns = Enumerable.Range(0, CardSize)
            .Select(column => Shuffled(Enumerable.Range(column * BingoColumnSpan + 1, BingoColumnSpan), random))
            .ToArray();
        var rows = new JsonArray();
        for (var row = 0; row < CardSize; row++)
        {
            // The arrays are indexed column first, so this turns them into rows. At row 2, column
            // 2 (5 / 2 = 2) the drawn number gives way to 0.
            var line = Enumerable.Range(0, CardSize)
                .Select(column => row == CardSize / 2 && column == CardSize / 2 ? FreeCentre : columns[column][row]);
            rows.Add(Ints(line));
        }
        return rows;
    }

    private static JsonArray Deck(Random random)
    {
        // Suits 0 to 3 with ranks 1 to 13 give 52 distinct cards, in order until Shuffled mixes
        // them.
        var cards = new List<(int Type, int Point)>();
        for (var suit = 0; suit < Suits; suit++)
            for (var rank = 1; rank <= Ranks; rank++)
                cards.Add((suit, rank));
        var deck = new JsonArray();
        foreach (var (type, point) in Shuffled(cards, random))
            deck.Add(new JsonObject { ["type"] = type, ["point"] = point });
        return deck;
    }

    private static T[] Shuffled<T>(IEnumerable<T> items, Random random)
    {
        // Random.Shuffle reorders in place, so the copy leaves the caller's sequence as it was.
        var array = items.ToArray();
        random.Shuffle(array);
        return array;
    }

    private static JsonArray Ints(IEnumerable<int> values) => new([.. values.Select(value => (JsonNode)value)]);
}
