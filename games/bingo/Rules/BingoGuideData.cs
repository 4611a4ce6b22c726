using System.Globalization;

namespace Velmora.Game;

/// <summary>
/// The two scripted first matches: a card, a call order and a power-up list each. Every read hands out a fresh copy,
/// because the calls consume the list they are given and the data must stay whole for the run.
/// </summary>
public static class BingoGuideData
{
    public static int[][][] BoardIdList =>
        [[[2, 27, 37, 60, 67], [10, 18, 40, 55, 75], [8, 21, 0, 56, 62], [15, 16, 41, 51, 74], [9, 28, 45, 57, 72]]];

    /// <summary>72 calls: 50 comes twice, and 27, 37, 52 and 60 never.</summary>
    public static List<int> NickelIdList =>
    [
        2, 67, 72, 9, 55, 16, 43, 18, 51, 40, 41, 45, 1, 20, 75, 8, 48, 21, 62, 10, 24, 74, 56, 28, 46, 15, 32, 22, 19,
        59, 57, 65, 47, 44, 29, 12, 7, 14, 53, 25, 66, 63, 50, 4, 61, 38, 6, 5, 3, 58, 50, 64, 11, 13, 17, 69, 68, 31,
        42, 70, 34, 49, 54, 33, 23, 73, 39, 35, 26, 71, 30, 36,
    ];

    public static List<GameProp> propIdList =>
        Props(2001, 3001, 3001, 1001, 2001, 4001, 2001, 3001, 2001, 4001, 2001, 3001, 2001, 3001, 2001, 3001);

    public static int[] MultiBingoScores => [.. ConfVar.MultiBingoScores];

    public static int[][][] BoardIdList2 =>
        [[[6, 17, 32, 60, 68], [2, 18, 37, 57, 73], [8, 27, 0, 54, 72], [5, 22, 41, 49, 67], [11, 16, 39, 52, 74]]];

    /// <summary>All 75 numbers, once each.</summary>
    public static List<int> NickelIdList2 =>
    [
        51, 49, 25, 12, 74, 17, 62, 48, 37, 32, 46, 39, 72, 24, 54, 19, 2, 27, 50, 56, 26, 16, 14, 53, 8, 67, 52, 34,
        47, 9, 7, 68, 42, 1, 65, 44, 57, 35, 22, 6, 60, 33, 64, 23, 11, 10, 43, 70, 55, 71, 40, 15, 28, 13, 45, 31, 59,
        61, 29, 30, 4, 20, 58, 3, 36, 41, 5, 38, 69, 73, 21, 75, 18, 66, 63,
    ];

    public static List<GameProp> propIdList2 =>
        Props(3001, 2001, 4001, 2001, 3001, 3001, 3001, 2001, 2001, 2001, 3001, 2001, 2001, 4001, 3001, 3001);

    private static List<GameProp> Props(params int[] codes) =>
        [.. codes.Select(code => new GameProp(code.ToString(CultureInfo.InvariantCulture), 1))];

    /// <summary>
    /// Writes scripted match <paramref name="option"/> (2 for the second, anything else the first) into the model:
    /// one card, 120 seconds, its own calls and power-ups.
    /// </summary>
    public static void WriteInto(BingoModel model, int option, int subGameType)
    {
        bool second = option == 2;
        model.NickelIdList = second ? NickelIdList2 : NickelIdList;
        model.BoardIdList = second ? BoardIdList2 : BoardIdList;
        model.DisposePropList(second ? propIdList2 : propIdList);
        model.BingoGameType = subGameType;
        model.boardType = BoardType.Unique;
        model.BingoTime = BingoModel.GuideTime;
        model.BingoPhase = option;
    }
}
