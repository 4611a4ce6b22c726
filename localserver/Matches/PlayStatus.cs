namespace Tallory.LocalServer.Matches;

/// <summary>Where a play stands; robots go from playing straight to submitted when their finish time comes.</summary>
public static class PlayStatus
{
    /// <summary>Paid for, in a match that may still take more players.</summary>
    public const int Waiting = 0;

    public const int Playing = 1;
    public const int Submitted = 2;

    /// <summary>Never submitted in time: it ranks last and wins nothing.</summary>
    public const int Expired = 3;

    /// <summary>Never started and refunded, because the player asked for another session instead.</summary>
    public const int Withdrawn = 4;
}
