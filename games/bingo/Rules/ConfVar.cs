namespace Velmora.Game;

/// <summary>The bingo game's fixed values; the rule values are the defaults a match may override.</summary>
public static class ConfVar
{
    public const int DefultSize = 5;
    public const int DefultRange = 75;
    public const int DefultCDTime = 120;
    public const float NickelCDTime = 3.0f;
    public const int BingoScore = 1000;
    public const int NoBingoScore = -100;
    public const int DefultDubsScore = 100;
    public const int TimeScore = 50;
    public const int Penalty = -25;
    public const float BadProgress = 0.2f;
    public const float GoodProgress = 0.7f;
    public const int SelectCdTime = 10;
    public const float SelectBackTime = 3.0f;
    public const int BoxNums = 4;
    public const int BoxPropId = 5001;
    public const int BoomPropId = 6001;
    public const int MissilePropId = 7001;
    public const int CannonPropId = 8001;

    /// <summary>Letter of a number's column, by <c>BingoModel.Number2Type</c>.</summary>
    public static IReadOnlyList<string> Type2Letter { get; } = ["b", "i", "n", "g", "o"];

    /// <summary>The default multi-line table: entry n is 50 × n × (n + 1).</summary>
    public static IReadOnlyList<int> MultiBingoScores { get; } =
        [0, 100, 300, 600, 1000, 1500, 2100, 2800, 3600, 4500, 5500, 6600, 7800, 9100];

    /// <summary>The score pop-up's colour for card styles 1 to 7.</summary>
    public static readonly Color[] BoardStyleColor =
        [ColorCfg.Style1, ColorCfg.Style2, ColorCfg.Style3, ColorCfg.Style3, ColorCfg.Style3, ColorCfg.Style3, ColorCfg.Style3];

    /// <summary>The pop-up colour of <paramref name="style"/>; a style beyond the table takes the first.</summary>
    public static Color ScoreColor(int style) =>
        style >= 1 && style <= BoardStyleColor.Length ? BoardStyleColor[style - 1] : BoardStyleColor[0];
}
