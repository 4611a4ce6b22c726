namespace Velmora;

/// <summary>The change codes the bingo model passes to the play screen.</summary>
public static class ENotice
{
    public const int BingoForceUpdate = 201;
    public const int NextBingoNum = 202;
    public const int UpdateBoard = 203;
    public const int UpdateBingoTime = 204;
    public const int UpdateScore = 205;
    public const int UpdateProp = 206;
    public const int SelectNickelNum = 207;
    public const int OpenScoreView = 208;
    public const int UpdateBoardState = 209;
    public const int GainBox = 210;
}
