namespace Tallory.Bench;

/// <summary>What each figure must reach.</summary>
public static class Goals
{
    public const double FrameRatio = 1.3;

    /// <summary>A frame at 60 frames a second.</summary>
    public const double FrameMs = 16.7;

    public const double OpenMs = 50;
    public const double FirstFrameMs = 1000;
    public const double LobbyMs = 5000;
    public const double HeadlessSpeedup = 300;
    public const double MemoryMb = 300;
    public const double MemoryGrowthMb = 10;
}
