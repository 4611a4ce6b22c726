namespace NetLayer.Tallory;

/// <summary>The answer of a match request.</summary>
public sealed class MatchResult
{
    public long playId;
    public int result;
    public GameContent? gameContent;
    public GameUserInfo[]? rivals;
    public object? gameAddition;
    public int errorCode;
}
