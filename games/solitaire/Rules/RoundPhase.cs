namespace Solitaire;

/// <summary>Where a game stands: nothing dealt, dealing (input ignored), in play, or ended.</summary>
public enum RoundPhase
{
    Idle = 0,
    Opening = 1,
    Playing = 2,
    Finished = 3,
}
