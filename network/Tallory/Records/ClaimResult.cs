namespace NetLayer.Tallory;

/// <summary>Outcomes of a claim.</summary>
public static class ClaimResult
{
    public const int Success = 0;
    public const int Failed = 1;
    public const int Repeated = 2;
}
