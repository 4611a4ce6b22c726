namespace TweentyOne;

/// <summary>How a game ended. The first ending wins; later ones are refused.</summary>
public enum TableEnding
{
    None,

    /// <summary>The last card was placed.</summary>
    Complete,

    /// <summary>The third bust.</summary>
    OutOfMoves,

    /// <summary>The game clock reached 0.</summary>
    TimeUp,

    /// <summary>The player ended the game from the pause dialog.</summary>
    EndNow,

    /// <summary>The real-time guard stopped the match; no final operation is written.</summary>
    TimedOut,
}
