namespace NetLayer.Tallory;

/// <summary>Outcomes of a pushed result.</summary>
public static class MessageRecordResult
{
    public const int Win = 0;
    public const int Lose = 1;
    public const int Draw = 2;
}
