namespace Solitaire;

/// <summary>How a game ended: every ending but the real-time guard's pays the time bonus.</summary>
public enum EndReason
{
    Cleared = 0,
    TimeUp = 1,
    Complete = 2,
    End = 3,
    Guard = 4,
}
