namespace NetLayer.Tallory;

/// <summary>States of a match request.</summary>
public static class MatchResultCode
{
    public const int Waiting = 0;
    public const int PreEnter = 1;
    public const int Matched = 2;
}
