namespace Tallory;

/// <summary>A host message waiting for the next frame: 0 a reply text, 1 a purchase-reset text.</summary>
public sealed record CacheMsg(int type, string msg)
{
    public const int Reply = 0;
    public const int PayReset = 1;
}
