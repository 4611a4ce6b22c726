namespace Yahtzee.Game;

/// <summary>A roll: which dice tumble, to which faces. The board already holds the faces when the dice start.</summary>
/// <param name="Positions">The rolled dice, ascending; the first of them calls the table back on landing.</param>
/// <param name="First">The game's first roll, which creates the five dice.</param>
/// <param name="ViaVideo">A bonus roll paid by a rewarded video; its dice start a second later.</param>
public sealed record RollResult(
    RollOutcome Outcome, IReadOnlyList<int> Positions, IReadOnlyList<int> Values, bool First, bool ViaVideo)
{
    public bool Rolled => Outcome == RollOutcome.Rolled;

    public static RollResult Not(RollOutcome outcome) => new(outcome, [], [], false, false);
}
