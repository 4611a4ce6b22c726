using System.Globalization;

namespace Tallory.Battle;

/// <summary>
/// A rank as an ordinal: in English 1st, 2nd, 3rd, 4th, 11th to 13th, 21st, 22nd, 23rd, 101st; in Japanese the
/// number and 位.
/// </summary>
public static class RankText
{
    public static readonly string[] RANKSUFFIX = ["st", "nd", "rd"];
    public const string Other = "th";
    public const string JapaneseSuffix = "位";

    public static string Of(int rank, bool japanese = false)
    {
        var text = rank.ToString(CultureInfo.InvariantCulture);
        if (rank < 1) return text;
        if (japanese) return text + JapaneseSuffix;
        var teen = rank % 100 is >= 11 and <= 13;
        var last = rank % 10;
        return text + (!teen && last is >= 1 and <= 3 ? RANKSUFFIX[last - 1] : Other);
    }
}
