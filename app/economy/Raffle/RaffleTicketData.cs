namespace Tallory.Raffle;

/// <summary>One row of a ticket-number list: two numbers side by side (the right one may be empty), each maybe a winner.</summary>
public sealed class RaffleTicketData
{
    public int index;
    public (string left, string right) numbers;
    public (bool left, bool right) highlights;

    /// <summary>The numbers two to a row, those among <paramref name="winners"/> lit.</summary>
    public static List<RaffleTicketData> Rows(IReadOnlyList<string> numbers, IReadOnlyCollection<string>? winners = null)
    {
        var rows = new List<RaffleTicketData>();
        for (var j = 0; 2 * j < numbers.Count; j++)
        {
            var left = numbers[2 * j];
            var right = 2 * j + 1 < numbers.Count ? numbers[2 * j + 1] : "";
            rows.Add(new RaffleTicketData
            {
                index = j,
                numbers = (left, right),
                highlights = (Wins(left, winners), right.Length > 0 && Wins(right, winners)),
            });
        }
        return rows;
    }

    private static bool Wins(string number, IReadOnlyCollection<string>? winners) =>
        winners is { Count: > 0 } && winners.Contains(number, StringComparer.Ordinal);
}
