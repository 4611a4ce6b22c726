namespace NetLayer.Tallory;

/// <summary>States of a past match.</summary>
public static class GameRecordStatus
{
    public const int Finished = 2;
    public const int OverTime = 3;
    public const int DrawRound = 4;
}
