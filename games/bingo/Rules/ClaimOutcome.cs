namespace Velmora.Game;

/// <summary>What a press of the bingo button did.</summary>
public sealed class ClaimOutcome
{
    /// <summary>Nothing happened: a false claim at a shown score of 0, before the countdown or after the end.</summary>
    public bool Ignored { get; init; }

    /// <summary>No card had a new line: the meter empties and the false-claim message shows.</summary>
    public bool FalseClaim { get; init; }

    public List<CardClaim> Cards { get; } = [];
    public List<ClaimMessage> Messages { get; } = [];

    /// <summary>Every card is full and claimed: the full-card end starts.</summary>
    public bool BoardsOver { get; set; }
}
