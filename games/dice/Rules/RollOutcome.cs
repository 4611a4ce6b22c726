namespace Yahtzee.Game;

public enum RollOutcome
{
    Rolled,

    /// <summary>Every die is locked: the player is warned, nothing is read.</summary>
    AllLocked,

    /// <summary>The server's lists cannot fill the roll; it is refused and logged, nothing is read.</summary>
    NoDice,

    /// <summary>Not a roll the table offers now: no rolls left, no bonus roll, a round in flight, game over.</summary>
    NotAllowed,
}
